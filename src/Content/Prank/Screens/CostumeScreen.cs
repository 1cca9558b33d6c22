/*
 * Builds the costume panel and the CostumeManager that runs it. Add makes the preview, the four
 * toggle cards and the widgets of the action spot first, because the manager takes them all as
 * fields, and connects the button handlers afterwards. A costume is known by its number
 * throughout: cards, podiums, busts, voices and the wardrobe records are separate lists that must
 * keep the same order. The free try of the tutorial is laid over the same cards and the same
 * action spot.
 */
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The costume panel: Quillith live at the left, the four costumes and what can be done with one at the right.</summary>
static class CostumeScreen
{
    const float ShelfX = 400f;
    /// <summary>
    /// Select, Unlock, the two notices and the free try all sit at this one spot, so they would
    /// cover each other if shown together.
    /// </summary>
    const float ActionY = -400f;
    const float VoiceEverySeconds = 4f;

    /// <summary>
    /// The live portrait draws into this texture and the "Picture" image shows it. Its 4:5 shape
    /// matches the 800 by 1000 stand, so stretching does not distort her.
    /// </summary>
    static readonly Texture PreviewPicture = Texture.Target(720, 900);

    sealed record Choice(string Name, Color Color)
    {
        /// <summary>
        /// Drawn from the bottom up: a dark lower oval, a dark slab for the side and a light top.
        /// The slab spans 4 to 96, just as wide as the ovals, which reach 46 to either side of 50.
        /// It is drawn once for each choice and kept.
        /// </summary>
        public Sprite Podium { get; } = new IconArt { InkWidth = 1f }
            .Oval(50, 54, 46, 10, Color.Darker()).Slab(4, 50, 92, 4, 0, Color.Darker()).Oval(50, 50, 46, 10, Color.Lighter())
            .Oval(50, 50, 26, 5, Color);
    }

    /// <summary>
    /// The position in this list is the costume number, so a new costume also needs its entry in
    /// the other lists read by that number, such as Portraits.CostumeBusts.
    /// </summary>
    static readonly Choice[] Costumes =
        [new("Teacher", Violet), new("Bunny", Pink), new("Cowgirl", Orange), new("Selfie Star", Teal)];

    /// <summary>The first costume's animation calls for its voice by itself.</summary>
    static CharacterCustomData[] Voices =>
        [.. QuillithVoice.Costumes.Select((clip, number) => new CharacterCustomData(clip, number > 0, VoiceEverySeconds))];

    public static CostumeManager Add(Node root, UIManager ui)
    {
        var panel = ui.characterSelectionPanel = root.AddBackdrop("CostumePanel", Violet, Coral.Lighter(0.2f)).Hidden();
        var preview = AddPreview(panel, out var podiums);
        panel.AddHeading("Dress up Quillith", 80f, 900f).At(ShelfX, 450f).PopsIn();
        var back = panel.AddBackButton().Clicking().OnClick(ui.DisableCostumeSelectionPanel);
        Toggle[] toggles = [.. Enumerable.Range(0, Costumes.Length).Select(number => AddChoice(panel, number))];

        var select = panel.AddMainButton("Select", Icons.Tick).At(ShelfX, ActionY).Clicking().PopsIn();
        var purchase = panel.AddMainButton("Unlock", Icons.Dress).At(ShelfX, ActionY).Badged(Icons.Ad).Clicking().PopsIn();
        // The manager and its audio source go on the root and not on the panel, so they are not
        // inside the node that gets hidden. The {0} in the description is a place for a number of
        // levels.
        var costumes = root.Add(new CostumeManager
        {
            costumeData = Wardrobe.Records,
            toggleGroup = panel.Add(new ToggleGroup()),
            costumeToggles = toggles,
            costumeObjects = preview.Costumes,
            characterObjects = podiums,
            quillithanim = preview.Animator,
            CharacterAnimations = CostumePreview.Sets,
            customDataClips = Voices,
            audioSource = root.Add(new AudioSource()),
            costumeSelectionPanel = panel,
            backButton = back,
            SelectButton = select.Node,
            SelectedText = AddNotice(panel, "Selected", Icons.Heart, 420f),
            PurchaseButton = purchase.Node,
            NotAvailableText = AddNotice(panel, "Locked", Icons.Lock, 880f),
            NotAvailableTextDescription = "Finish {0} levels and fill its bar",
        });
        // Connected only now, because the handlers belong to the manager, which needed the nodes
        // of these buttons to be built.
        select.OnClick(costumes.ConfirmCostumeSelection);
        purchase.OnClick(costumes.PurchaseCostume);
        AddFreeTry(panel, ui, toggles[CostumeManager.FreeCostume]);
        return costumes;
    }

    static CostumePreview AddPreview(Node panel, out Node?[] podiums)
    {
        var stand = panel.AddBox("Preview", 800f, 1000f).At(-480f, 10f);
        stand.AddRays(1200f, White.WithAlpha(0.45f));
        // One podium for each costume, all hidden and in the same place. The list is filled right
        // here, before the picture is added, so the podiums lie behind her.
        podiums = [.. Costumes.Select(costume =>
            stand.AddImage("Podium", costume.Podium, 640f, 640f).At(0f, -420f).Hidden().PopsIn().Node)];
        stand.AddImage("Picture", new Sprite(PreviewPicture)).Stretched();
        var preview = CostumePreview.Build();
        var framing = new Framing { Focus = CostumePreview.Extent, Yaw = -14f, Zoom = 1f };
        panel.Add(Portrait.Live(preview.Model, PreviewPicture, framing));
        return preview;
    }

    static Toggle AddChoice(Node panel, int number)
    {
        var (name, color) = Costumes[number];
        // Lays the cards out two by two. The column is 220 left or right of ShelfX, and the
        // whole-number division gives the row: number 3 lands at x 620 and y -140, number 0 at x
        // 180 and y 205.
        var toggle = panel.AddToggleCard(name, 400f, 310f).At(ShelfX + (number % 2 - 0.5f) * 440f, 205f - number / 2 * 345f);
        var card = toggle.Node.PopsIn(0.05f + 0.05f * number);
        card.AddImage("Backing", Skins.Flat(22f), 360f, 206f).Tinted(color.Lighter(0.45f)).At(0f, 32f);
        card.AddIcon(Portraits.CostumeBusts[number], 250f).At(0f, 54f);
        card.AddText(name, 44f, 360f).At(0f, -104f);
        var padlock = card.AddIcon(Icons.Lock, 76f).Pinned(Anchor.TopRight, -56f, -58f).Node;
        // The mark gets the costume's number along with the padlock, so that it can tell whose
        // padlock it is.
        card.Add(new OwnedMark { costumeNumber = number, padlock = padlock });
        return toggle;
    }

    /// <summary>
    /// The text is the caption and the node's name as well. It gets 170 less than the plate's
    /// width, which leaves room for the icon: 250 of 420 for "Selected".
    /// </summary>
    static Node AddNotice(Node panel, string text, Sprite icon, float width)
    {
        var notice = panel.AddImage(text, Skins.Flat(56f), width, 112f).Tinted(Ink.WithAlpha(0.75f)).At(ShelfX, ActionY).Node;
        notice.AddIcon(icon, 80f).Pinned(Anchor.Left, 76f);
        notice.AddText(text, 46f, width - 170f).Tinted(White).At(40f, 0f);
        return notice;
    }

    static void AddFreeTry(Node panel, UIManager ui, Toggle freeCostume)
    {
        // The toggle's new value is ignored, so SelectTutorialCostume is called for every change
        // that the toggle reports.
        freeCostume.Changed.Add(_ => ui.SelectTutorialCostume());
        ui.CostumeTutorialOverlay = freeCostume.Node.AddHand("ChooseHand", 200f).At(70f, -10f).Hidden();
        var free = panel.AddMainButton("Try it free", Icons.Gift).At(ShelfX, ActionY).Hidden().Clicking();
        ui.CostumeSelectButtonTutorial = free.OnClick(ui.RewardTutorialCostume);
        ui.CostumeSelectButtonTutorialOverlay = free.Node.AddHand("TryHand").Tilted(50f).At(225f, 0f).Hidden();
    }
}
