/*
 * Shows messages in a bubble that grows, stays a while and shrinks away. The Show methods differ
 * only in bubble, place and timing, and hand these to Say, which stops the bubble's running tweens
 * so that the newest message wins. One without a stay remains until HideInstruction or another
 * message replaces it.
 */
namespace Murvilla.Prank;

/// <summary>The bulldog's chat bubble. It sits on a node that is always live; the bubble itself starts at scale 0.</summary>
public sealed class BullDogInstructions : Behaviour
{
    const float ScaleSeconds = 1f;
    const float GrowDelay = 1f;
    const float QuickGrowDelay = 0.5f;
    const float StaySeconds = 4f;
    const float ReminderStaySeconds = 3f;

    static readonly Vector3 HomePosition = new(-515, 309, 0);
    static readonly Vector3 ReminderPosition = new(0, 450, 0);

    public static BullDogInstructions? instance { get => field.OrNull(); private set; }

    public required Node ChatBubbleParent { get; init; }
    public Node? ChatBubbleParentStore { get; init; }
    public required Label text { get; init; }

    bool isReminding;

    public bool IsAway => ChatBubbleParent.LocalScale == Vector3.Zero && !ChatBubbleParent.IsTweening;
    public bool IsFullyShown => ChatBubbleParent.LocalScale == Vector3.One;

    /// <summary>The bubble is reminding the player of the task, rather than saying something of its own.</summary>
    public bool IsReminding => isReminding && !IsAway;

    public void ShowInstruction(string message, Vector3? ScreenLocation = null) =>
        Say(ChatBubbleParent, message, ScreenLocation, GrowDelay, StaySeconds);

    public void ShowInstructionForObjectiveReminder(string message)
    {
        Say(ChatBubbleParent, message, ReminderPosition, GrowDelay, ReminderStaySeconds);
        // Must follow Say, which clears the flag for each message.
        isReminding = true;
    }

    public void ShowInstructionIndefinetly(string message, Vector3? ScreenLocation = null) =>
        Say(ChatBubbleParent, message, ScreenLocation, ScreenLocation is null ? QuickGrowDelay : GrowDelay, stay: null);

    public void ShowInstructionStore(string message) =>
        Say(ChatBubbleParentStore ?? ChatBubbleParent, message, place: null, GrowDelay, StaySeconds);

    public void HideInstruction()
    {
        ChatBubbleParent.StopTweens();
        ChatBubbleParent.ScaleTo(0f, ScaleSeconds).OnComplete(() => ChatBubbleParent.LocalPosition = HomePosition);
    }

    protected override void OnCreate() => instance = this;

    void Say(Node bubble, string message, Vector3? place, float delay, float? stay)
    {
        isReminding = false;
        text.Text = message;
        bubble.StopTweens();
        // A null place leaves the bubble where it last stood; only HideInstruction brings it back
        // to HomePosition.
        bubble.LocalPosition = place ?? bubble.LocalPosition;
        var grow = bubble.ScaleTo(1f, ScaleSeconds).Delay(delay);
        // The shrinking is queued once the growth is complete. ShowInstruction thus takes 1 second
        // of delay, 1 to grow, 4 to stay and 1 to shrink, 7 in all.
        if (stay is { } seconds)
            grow.OnComplete(() => bubble.ScaleTo(0f, ScaleSeconds).Delay(seconds));
    }
}
