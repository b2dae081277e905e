/*
 * Keeps floats, integers, bools and triggers alike as floats in one array, indexed by the
 * parameter. Setting a value grows the array when needed, and reading beyond its end gives 0, so a
 * parameter that was never set reads as 0 or false.
 */
namespace EmberCrest.Engine.Animation;

public sealed partial class Animator
{
    private float[] _values = [];

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        // Leaves room to spare: index 5 in an empty array makes it 21 long.
        if (parameter.Index >= _values.Length) Array.Resize(ref _values, parameter.Index + 16);
        _values[parameter.Index] = value;
    }

    public float GetFloat(AnimatorParameter parameter) => parameter.Index < _values.Length ? _values[parameter.Index] : 0;

    public void SetInteger(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    public int GetInteger(AnimatorParameter parameter) => (int)GetFloat(parameter);

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0;

    /// <summary>
    /// Stays set until a transition that uses it is taken, it is reset, or the object is hidden.
    /// </summary>
    public void SetTrigger(AnimatorParameter parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorParameter parameter) => SetBool(parameter, false);

    /// <summary>
    /// An empty list of conditions holds.
    /// </summary>
    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (GetInteger(condition.Parameter) != condition.Value) return false;
        }
        return true;
    }
}
