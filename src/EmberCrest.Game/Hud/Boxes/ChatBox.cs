namespace EmberCrest.Game.Hud.Boxes;

/// <summary>The dialogue box: it types a line letter by letter, and a press completes it.</summary>
public sealed class ChatBox : Component
{
    /// <summary>Seconds of game time for each character.</summary>
    public float typeSpeed = 0.5f;

    public SoundClip? typeSound;

    private float _cachedTypeSpeed;
    private string? _chatString;
    private int _stringIndex;
    private bool _startTypingText;
    private double _lastTypedTimeStamp;
    private UiText? _dialogueBox;
    private bool _disableInterrupt;

    public bool finishedTyping { get; private set; }

    private static bool Pressed =>
        GameManager.Instance.ControllerMode ? ControllerManager.Instance.CA.Select.WasPressed : HudInput.PointerPressed;

    /// <summary>Takes the next line, which is typed after whatever the box already shows.</summary>
    public void SetChatString(string chatText, bool startPlaying, bool disableInterrupt)
    {
        _chatString = chatText;
        _stringIndex = 0;
        _startTypingText = startPlaying;
        _disableInterrupt = disableInterrupt;

        // An empty line is never typed to its end, and no press may end this one.
        finishedTyping = disableInterrupt && chatText.Length == 0;
    }

    public void StartTypingText() => _startTypingText = true;

    /// <summary>Keeps the line on show until the box is reset, whatever is pressed, as while the player answers it.</summary>
    public void HoldLine() => _disableInterrupt = true;

    /// <summary>Shows the whole line at once. Called on a finished line, it empties the box for the next.</summary>
    public void FinishTyping()
    {
        if (_chatString is null)
        {
            return;
        }

        if (_stringIndex < _chatString.Length)
        {
            HudSound.Play(typeSound);
        }

        _startTypingText = false;
        Show(_chatString);
        CompleteLine();
    }

    public void ResetChatBox()
    {
        if (_dialogueBox is null)
        {
            return;
        }

        _dialogueBox.Text = "";
        _dialogueBox.Wrap = false;
        _disableInterrupt = false;
        typeSpeed = _cachedTypeSpeed;
    }

    protected override void OnStart()
    {
        if (App.IsDebugBuild && SetCheckPointInSave.fastForwardCutscene > 0)
        {
            Clock.Scale *= SetCheckPointInSave.fastForwardCutscene;
        }

        _cachedTypeSpeed = typeSpeed;
        _dialogueBox = Owner.FindChild("ChatBox Canvas/Dialogue")?.Get<UiText>();
        if (_dialogueBox is not null)
        {
            _dialogueBox.Wrap = true;
            HudText.SwapFonts(_dialogueBox);
        }
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsAlive() || !GameManager.Instance.CurrentLevelManager.IsAlive() || HudInput.Paused)
        {
            return;
        }

        if (!_disableInterrupt && Pressed)
        {
            FinishTyping();
        }

        if (_startTypingText && Clock.Time - _lastTypedTimeStamp > typeSpeed)
        {
            TypeNextCharacter();
        }
    }

    private void TypeNextCharacter()
    {
        if (_dialogueBox is null || _chatString is null || _stringIndex >= _chatString.Length)
        {
            return;
        }

        _lastTypedTimeStamp = Clock.Time;
        HudSound.Play(typeSound, 0.2f);
        Show(_dialogueBox.Text + _chatString[_stringIndex++]);
        if (_stringIndex == _chatString.Length)
        {
            CompleteLine();
        }
    }

    private void Show(string text)
    {
        _dialogueBox?.Wrap = true;
        _dialogueBox?.Text = text;
    }

    private void CompleteLine()
    {
        _chatString = "";
        finishedTyping = true;
    }
}
