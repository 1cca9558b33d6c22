using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>
/// Keeps the names over the actors' heads whole on screen, and fades a name that runs into a nearer one, so that a
/// crowd at the start of a round reads as a few names in front of a few faint ones. The player's own never fades.
/// A name whose actor has run far off screen fades too, rather than line the edges, and all of them go once the round
/// is over, when they would only crowd its end screen.
/// </summary>
sealed class NameSigns : Behaviour
{
    const float EdgeMargin = 14;
    const float FadedAlpha = 0.22f;
    const float FadesPerSecond = 7;

    /// <summary>How far beyond the screen's edge a name's point may go before its name starts to fade, and is gone.</summary>
    const float OffScreenFading = 120, OffScreenGone = 320;

    /// <summary>Room for the letters' outline and shadow, as a fraction of the font size.</summary>
    const float InkRoom = 0.3f;

    /// <summary>The height of a line, as a fraction of the font size.</summary>
    const float LineRoom = 1.25f;

    readonly List<Sign> shown = [];

    public required GameManagerFixed Round { get; init; }

    public required IReadOnlyList<MovementController> Actors { get; init; }

    protected override void OnEnable() => Run(Arrange());

    // After the camera has moved, so that a name keeps to the frame that is drawn.
    IEnumerator<Wait> Arrange()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Camera.Main is not { } camera) continue;
            Gather(camera);
            KeepOnScreen();
            FadeCrowded();
        }
    }

    void Gather(Camera camera)
    {
        shown.Clear();
        var screen = Canvas.Rect;
        foreach (var actor in Actors)
        {
            if (actor.nameContainer is not { } label) continue;
            var sign = label.Node.Parent!;
            var anchor = Placement.Of(sign);
            if (!label.Node.IsLive || label.Text.Length == 0 || !anchor.IsVisible)
            {
                // A name comes back in full, not as faint as it went.
                label.Alpha = 1;
                continue;
            }

            var point = anchor.Matrix.Translation;
            float outside = Vector2.Distance(point, Vector2.Clamp(point, screen.Min, screen.Max));
            var scale = label.Node.LocalScale;
            float width = Typeface.Measure(label.Text, label.FontSize) + label.FontSize * InkRoom;
            float onScreen = actor.IsPlayer ? 1 : 1 - Maths.Clamp01((outside - OffScreenFading) / (OffScreenGone - OffScreenFading));
            shown.Add(new Sign(label, point, new Vector2(width * scale.X, label.FontSize * LineRoom * scale.Y))
            {
                Depth = actor.IsPlayer ? float.MinValue : camera.WorldToScreen(sign.Position).Z,
                Alpha = Round.GameOverCheck ? 0 : onScreen,
            });
        }

        shown.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    void KeepOnScreen()
    {
        var screen = Canvas.Rect;
        for (int i = 0; i < shown.Count; i++)
        {
            var sign = shown[i];
            var half = sign.Size / 2 + new Vector2(EdgeMargin);
            var centre = Vector2.Clamp(sign.Centre, screen.Min + half, Vector2.Max(screen.Max - half, screen.Min + half));
            sign.Label.Node.LocalPosition = new Vector3(centre - sign.Centre, 0);
            shown[i] = sign with { Centre = centre };
        }
    }

    void FadeCrowded()
    {
        float step = FadesPerSecond * Time.RealDelta;
        for (int i = 0; i < shown.Count; i++)
        {
            var sign = shown[i];
            for (int nearer = 0; nearer < i; nearer++)
            {
                if (shown[nearer].Alpha > FadedAlpha && sign.Overlaps(shown[nearer]))
                    shown[i] = sign = sign with { Alpha = MathF.Min(sign.Alpha, FadedAlpha) };
            }

            float now = sign.Label.Alpha;
            sign.Label.Alpha = MathF.Abs(sign.Alpha - now) <= step ? sign.Alpha : now + MathF.CopySign(step, sign.Alpha - now);
        }
    }

    /// <param name="Centre">Where it stands on the canvas.</param>
    readonly record struct Sign(Label Label, Vector2 Centre, Vector2 Size)
    {
        /// <summary>How far it is from the camera; the player's counts as nearest.</summary>
        public required float Depth { get; init; }

        /// <summary>How much of it should show.</summary>
        public required float Alpha { get; init; }

        public bool Overlaps(Sign other)
        {
            var apart = Vector2.Abs(Centre - other.Centre);
            var room = (Size + other.Size) / 2;
            return apart.X < room.X && apart.Y < room.Y;
        }
    }
}
