/*
 * Turns each row of the offers table into a hidden panel and stores the resulting VGPs in ui.vgps,
 * in the table's order. The accept and decline buttons call the same UIManager methods on each
 * panel and do not say which offer was pressed. Pictures are kept by power-up type, so later
 * scenes reuse them.
 */
using System.Collections.Concurrent;
using Murvilla.Prank;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Prank;

/// <summary>The timed offers: a card for each power-up that can be thrown.</summary>
static class OfferScreens
{
    static readonly (AbilityType Type, string Title, string Promise, Color Color)[] Offers =
    [
        (AbilityType.Balloon, "Water balloon", "Soak her from bun to slippers!", Sky),
        (AbilityType.Cake, "Cream cake", "Right in the face!", Pink),
        (AbilityType.FireBurger, "Fire burger", "One bite, and off she runs!", Orange),
        (AbilityType.Iron, "Hot iron", "Smooth out that frown!", Teal),
        (AbilityType.Bomb, "Bomb", "Send everything flying!", Red),
    ];

    // A scene may be put together on the loading thread while another is.
    static readonly ConcurrentDictionary<AbilityType, Sprite> Pictures = [];

    public static void Add(Node root, UIManager ui) => ui.vgps = [.. Offers.Select(offer =>
    {
        // Two threads may both render a missing picture, but GetOrAdd stores one and gives it to
        // both.
        var picture = Pictures.GetOrAdd(offer.Type, type => Portraits.Of(PowerUps.Model(type), 512, new Framing { Pitch = 22f, Yaw = 35f }));

        var panel = root.AddDimmer($"{offer.Type}Offer").Hidden().Sounding(UiSounds.Hint);
        var card = panel.AddCard(offer.Title, 900f, 780f, offer.Color).At(0f, 50f);
        card.AddRays(560f, offer.Color).At(0f, 90f);
        card.AddIcon(picture, 380f).At(0f, 90f).Bobs(0f, 14f).Sways(5f);
        card.AddText(offer.Promise, 48f, 800f).At(0f, -145f);
        card.AddMainButton("Get it", Icons.Grab).At(0f, -275f).Badged(Icons.Ad).OnClick(ui.ActiveVGPItem);
        var decline = panel.AddNoThanks().At(0f, -430f).Clicking().OnClick(ui.NoThanksFirstTime);
        // The model is passed as a function, so none is built until the VGPs calls for it.
        return new VGPs(offer.Type.ToString(), panel, () => PowerUps.Build(offer.Type), decline.Node);
    })];
}
