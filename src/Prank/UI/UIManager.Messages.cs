namespace Murvilla.Prank;

// Who speaks to the player. A lesson has the floor while it runs. The messages in the middle of the screen take turns:
// one that comes while another is up waits until that one has gone, and so does a timed offer. The bulldog's reminder
// of the task gives way to news, and it and the note about an empty pick are not said while anything else speaks.
public sealed partial class UIManager
{
    readonly Queue<Action> messagesInTurn = new();

    /// <summary>A lesson is going on: its pointers and panels say what to do, and nothing else should.</summary>
    public bool IsTeaching => InFirstLesson || Current.InGuidedTutorial || HintTutorial.Active;

    /// <summary>A message of the middle of the screen or the reminder of the task is up, or a message waits for its turn.</summary>
    public bool IsMessageUp => IsSaying || messagesInTurn.Count > 0;

    /// <summary>Neither a lesson, a message nor the bulldog is talking.</summary>
    public bool IsQuiet => !IsTeaching && !IsMessageUp && Current.Bubble.IsAway;

    bool IsSaying => BestOfLuckText.Node.Active || newObjectiveToast.IsTweening || IsCaptionUp || Current.Bubble.IsReminding;

    bool IsCaptionUp => pickItemCanvas.Active && pickItemCanvas.Require<Label>().Alpha > 0;

    /// <summary>Says a message that takes itself away: at once when the middle of the screen is free, else in its turn.</summary>
    void SayInTurn(Action say)
    {
        // A reminder of the task gives way to news.
        if (Current.Bubble.IsReminding)
            Current.Bubble.HideInstruction();
        if (!IsMessageUp)
        {
            say();
            return;
        }

        messagesInTurn.Enqueue(say);
        if (messagesInTurn.Count == 1)
            Run(SayTheWaitingMessages());
    }

    IEnumerator<Wait> SayTheWaitingMessages()
    {
        while (messagesInTurn.Count > 0)
        {
            yield return Wait.Until(() => !IsSaying);
            messagesInTurn.Dequeue()();
        }
    }
}
