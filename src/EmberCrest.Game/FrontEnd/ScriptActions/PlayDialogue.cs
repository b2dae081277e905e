namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Has the dialogue box type a line, and finishes when the line is complete.</summary>
public sealed class PlayDialogue : ScriptAction
{
    public SceneObject? dialogueObject;

    /// <summary>The line's string key.</summary>
    public string text = "";

    /// <summary>A press does not complete the line.</summary>
    public bool disableAutoComplete;

    private ChatBox? _chatBox;

    public override void OnEnter()
    {
        if (!LocalizationManager.Instance.IsAlive())
        {
            Log.Error(GetLocalizedString.NoManagerMessage);
            Finish();
            return;
        }

        _chatBox = dialogueObject.OrNull()?.Get<ChatBox>();
        if (_chatBox is null)
        {
            return;
        }

        // Typing never completes an empty line, which would hang the scene.
        var line = HudText.Get(text);
        if (line.Length == 0)
        {
            Finish();
            return;
        }

        _chatBox.SetChatString(line, true, disableAutoComplete);
    }

    public override void OnFrame()
    {
        if (_chatBox is { finishedTyping: true })
        {
            Finish();
        }
    }
}
