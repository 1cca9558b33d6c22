using System.Text;

namespace Murvilla.Engine;

/// <summary>One line that the player types. A click takes the keyboard; Enter, Esc or a press elsewhere gives it back.</summary>
public sealed class TextInput : Control, IPointerHandler
{
    const float BlinkSeconds = 1f;

    float blink;

    public required Label Label { get; init; }

    /// <summary>A child of the label's node.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Why a typed letter was left out.</summary>
    public enum Refusal { NoRoom, NotDrawn }

    public int MaxLength { get; init; } = 14;
    public Handlers<string> Changed { get; } = new();

    /// <summary>Raised for each typed letter that the field leaves out, so that the player can be told why.</summary>
    public Handlers<Refusal> Refused { get; } = new();

    public string Text { get => Label.Text; set => Label.Text = value; }

    public bool IsTyping => Ui.Typing == this;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Ui.Typing = this;
    }

    protected override void OnCreate() => Label.IsRich = false;

    protected override void OnDisable() => StopTyping();

    internal override void Poll()
    {
        if (IsTyping)
            Type();
        blink = (blink + Time.RealDelta) % BlinkSeconds;
        Placeholder?.Active = Text.Length == 0 && !IsTyping;
        Caret.Active = IsTyping && blink < BlinkSeconds / 2f;
        if (Caret.Active)
            Caret.LocalPosition = new Vector3(Label.LayOut(Placement.Of(Label.Node).Rect).End.X, 0f, 0f);
    }

    void Type()
    {
        string text = Input.WasPressed(Key.Backspace) ? WithoutLastLetter(Text) : Text;
        // Emoji, and letters of scripts that the typeface lacks, are refused rather than shown as empty boxes.
        foreach (var letter in Input.TypedText.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            if (!Typeface.Has(letter))
                Refused.Invoke(Refusal.NotDrawn);
            else if (text.Length + letter.Utf16SequenceLength > MaxLength)
                Refused.Invoke(Refusal.NoRoom);
            else
                text += letter;
        }
        if (text != Text)
        {
            (Text, blink) = (text, 0f);
            Changed.Invoke(text);
        }
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape) || (Input.PointerPressed && Ui.Hovered != Node))
            StopTyping();
    }

    // Some letters take two chars, and half of one would be stored as a letter that nobody typed.
    static string WithoutLastLetter(string text)
    {
        Rune.DecodeLastFromUtf16(text, out _, out int length);
        return text[..^length];
    }

    void StopTyping()
    {
        if (IsTyping)
            Ui.Typing = null;
    }
}
