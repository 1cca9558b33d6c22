/*
 * ShowTypingMessage, called on enable with the fields' values or directly with others, restarts
 * the coroutine that fills the label.
 */
namespace Murvilla.Foundation;

/// <summary>Types a text letter by letter, then shows the button that leads on.</summary>
public sealed class TypingEffect : Behaviour
{
    public required Label displayText { get; init; }
    public string fullText { get; set; } = "";

    /// <summary>Seconds a letter.</summary>
    public float delay { get; init; } = 0.1f;

    public AudioSource? typingSound { get; init; }
    public Node? homeButton { get; init; }

    public void ShowTypingMessage(string message, float charDelay)
    {
        // A message still being typed would go on adding its letters to the same label.
        StopRoutines();
        Run(Type(message, charDelay));
    }

    protected override void OnEnable() => ShowTypingMessage(fullText, delay);

    IEnumerator<Wait> Type(string message, float charDelay)
    {
        typingSound?.Play();
        displayText.Text = "";
        foreach (char letter in message)
        {
            displayText.Text += letter;
            // The last letter is waited for too: five letters at 0.1 bring the button after about
            // half a second.
            yield return Wait.Seconds(charDelay);
        }

        homeButton?.Active = true;
        typingSound?.Stop();
        typingSound?.Enabled = false;
    }
}
