using System.Globalization;

namespace Vellmark.Engine.UI;

/// <summary>
/// One line of typed text. A click begins the editing; Enter, Esc or a click elsewhere ends it, Enter also submitting
/// the text and Esc also cancelling. What stood in it when the editing began is marked, and the first key typed
/// replaces it.
/// </summary>
public sealed class TextField : PointerArea
{
    private const float BlinkSeconds = 1f;

    private static TextField? editing;
    private static int lastEditedFrame = -1;

    /// <summary>Shows the text, aligned to the left.</summary>
    public required Label display;

    /// <summary>A child of the display, pinned to its left edge.</summary>
    public UIRect? caret;

    /// <summary>A child of the display, pinned to its left edge, that marks the text the next key replaces.</summary>
    public UIRect? selection;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? placeholder;

    public int characterLimit = 64;

    public readonly Signal<string> onEndEdit = new();

    /// <summary>Raised after <see cref="onEndEdit"/> when Enter ended the editing, so that the text is cleaned first.</summary>
    public readonly Signal<string> onSubmit = new();

    /// <summary>Raised after <see cref="onEndEdit"/> when Esc ended the editing.</summary>
    public readonly Signal onCancel = new();

    private int beganInFrame;
    private bool replacing;

    /// <summary>Whether this frame's keys belong to a text field, the key that ended the editing included.</summary>
    public static bool TakesKeys => editing != null || lastEditedFrame == Time.Frame;

    public bool IsEditing => editing == this;

    public string Text
    {
        get => display.Text;
        set
        {
            display.Text = value;
            if (placeholder != null)
                placeholder.SetActive(value.Length == 0);
            if (caret != null)
                caret.Offset = new Vector2(display.TextEnd, 0f);
            Mark(replacing && IsEditing && value.Length > 0);
        }
    }

    public void BeginEdit()
    {
        if (IsEditing)
            return;
        if (editing != null)
            editing.EndEdit();
        (editing, beganInFrame, replacing) = (this, Time.Frame, true);
        Text = Text;
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        (editing, lastEditedFrame, replacing) = (null, Time.Frame, false);
        Mark(false);
        onEndEdit.Raise(Text);
    }

    protected override void OnCreate()
    {
        (display.ReadsTags, display.Wraps) = (false, false);
        onDown.AddListener(BeginEdit);
    }

    protected override void OnUpdate()
    {
        if (caret != null)
            caret.Object.SetActive(IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f);
        if (!IsEditing || Time.Frame == beganInFrame)
            return;

        var (keyboard, mouse) = (Input.Keyboard, Input.Mouse);
        foreach (var typed in keyboard.TypedText)
            Type(typed);
        var submitted = keyboard.WentDown(Key.Enter) || keyboard.WentDown(Key.PadEnter);
        var cancelled = !submitted && keyboard.WentDown(Key.Escape);
        if (submitted || cancelled || (mouse.WentDown(MouseControl.Left) && !IsHovered))
            EndEdit();
        if (submitted)
            onSubmit.Raise(Text);
        else if (cancelled)
            onCancel.Raise();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            editing = null;
        replacing = false;
        Mark(false);
    }

    private void Mark(bool shown)
    {
        if (selection == null)
            return;
        selection.Object.SetActive(shown);
        if (shown)
            selection.Size = new Vector2(display.TextEnd, selection.Size.Y);
    }

    private void Type(char typed)
    {
        if (replacing && (typed == '\b' || !char.IsControl(typed)))
        {
            replacing = false;
            Text = "";
            if (typed == '\b')
                return;
        }
        if (typed == '\b' && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (!char.IsControl(typed) && Text.Length < characterLimit)
            Text += typed;
    }
}
