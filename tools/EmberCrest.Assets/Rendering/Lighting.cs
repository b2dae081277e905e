namespace EmberCrest.Assets.Rendering;

/// <summary>The light of the diorama: a warm sun, a cool sky, a glint on metal and a pale rim on the shaded side.</summary>
public sealed class Lighting(ViewAxes axes, Vector3 sunward, SunMap shadows, float shadowBias)
{
    readonly Vector3 _halfway = Vector3.Normalize(sunward - axes.Into);

    /// <param name="open">How much of the sky the point sees, from 0 to 1.</param>
    public Vector3 Shade(Vector3 colour, Paint paint, Vector3 point, Vector3 normal, float open)
    {
        float sun = float.ClampNative(Vector3.Dot(normal, sunward) * 1.5f + .1f, 0, 1);
        if (sun > 0)
            sun *= shadows.LightAt(point + normal * shadowBias);
        var light = new Vector3(.60f, .61f, .76f) * ((.88f + .16f * normal.Z) * (.5f + .5f * open)) + new Vector3(.56f, .50f, .31f) * sun;

        float facing = Vector3.Dot(normal, axes.Into), graze = 1 + facing;
        float rim = .3f * graze * graze * float.MaxNative(0, Vector3.Dot(normal, axes.Right)) * open;
        var lit = colour * light + new Vector3(.6f, .8f, 1) * (rim * (.4f + .6f * graze));
        if (paint.Shine > 0)
        {
            // Polished metal mirrors a bright sky and a dark ground.
            float mirrored = axes.Into.Z - 2 * facing * normal.Z;
            lit *= 1 + paint.Shine * .1f * float.ClampNative(mirrored * 3 + .2f, -1, .4f);
            float glint = float.MaxNative(0, Vector3.Dot(normal, _halfway));
            for (int i = 0; i < 5; i++)
                glint = glint < .05f ? 0 : glint * glint;
            lit += new Vector3(1, .96f, .86f) * (paint.Shine * .55f * glint * sun);
        }
        return paint.Glow > 0 ? Vector3.Lerp(lit, colour * 1.2f + new Vector3(.22f * facing * facing * facing * facing), paint.Glow) : lit;
    }
}
