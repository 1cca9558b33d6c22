/*
 * Builds the canvases that ask a player about the use of data for ads. Form and PrivacyOptions
 * differ only in name, title and note, and both go through Ask, which reports the choice to a
 * callback as true or false. WithdrawPopup asks nothing itself: its review button hands over to
 * the consent manager. Nothing here stores an answer.
 */
using Murvilla.Sdk;
using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>The consent form, the privacy options, and the popup that leads to them.</summary>
static class ConsentScreens
{
    const float CardWidth = 1040f;
    const float TextWidth = 700f;

    const string Question =
        "Murvilla is free because it shows ads. May we and our ad partners use your data to choose them and measure how they do?";

    public static Node Form(Action<bool> answered) =>
        Ask("ConsentForm", "Your privacy", "You can play either way, and change your mind in the settings.", answered);

    /// <summary>
    /// The note states the choice now in force, so the caller must pass the current value; it is
    /// read once, when the screen is built.
    /// </summary>
    public static Node PrivacyOptions(bool accepted, Action<bool> answered) =>
        Ask("PrivacyOptions", "Privacy options", $"At present you have {(accepted ? "accepted" : "declined")}.", answered);

    public static Node WithdrawPopup()
    {
        var canvas = Widgets.Canvas("ConsentWithdraw_Popup", AdLayers.Notice);
        var card = canvas.AddDimmer("Dimmer").AddCard("Your consent", CardWidth, 560f, Palette.Sky);
        card.AddIcon(Icons.Shield, 190f).At(-370f, 60f).Sways();
        card.AddText("Would you like to review how ads may use your data?", 46f, TextWidth, 200f)
            .Aligned(Anchor.Left).At(110f, 60f);
        card.AddButton("Not now", Palette.Sky).At(-240f, -160f).Keyed(Key.Escape).OnClick(canvas.Destroy);
        // The popup goes first, then the loading screen covers the wait until the manager calls
        // back. With no manager instance both conditional lines do nothing, and the popup simply
        // closes.
        card.AddButton("Review", Palette.Leaf).At(240f, -160f).Keyed(Key.Enter).OnClick(() =>
        {
            canvas.Destroy();
            UMPConsentManager.Instance?.loadingScreen.Active = true;
            UMPConsentManager.Instance?.WihtdrawConsent(_ => CCPAHandler.DisableLoading());
        });
        return canvas;
    }

    /// <summary>
    /// Neither button destroys the canvas, so whoever supplies the callback has to take the screen
    /// down. Enter accepts; declining has no key, and Escape is not bound here.
    /// </summary>
    static Node Ask(string name, string title, string note, Action<bool> answered)
    {
        var pages = Platform.Settings.Pages;
        var canvas = Widgets.Canvas(name, AdLayers.Form);
        var card = canvas.AddDimmer("Dimmer", 0.25f).AddCard(title, CardWidth, 780f, Palette.Sky).At(0f, -20f);
        card.AddIcon(Icons.Shield, 190f).At(-370f, 170f).Sways();
        card.AddText(Question, 42f, TextWidth, 250f).Aligned(Anchor.Left).At(110f, 170f);
        // The well's image node is the parent of the note, so the note moves with it.
        card.AddImage("Well", Skins.Flat(24f), 930f, 84f).Tinted(Widgets.Well).At(0f, -15f).Node.AddText(note, 31f, 890f);
        AddLink(card, "Privacy policy", pages.Privacy).At(-170f, -120f);
        AddLink(card, "Terms of use", pages.Terms).At(170f, -120f);
        card.AddButton("Decline", Palette.Coral, Icons.Close).At(-240f, -265f).OnClick(() => answered(false));
        card.AddButton("Accept", Palette.Leaf, Icons.Tick).At(240f, -265f).Keyed(Key.Enter).OnClick(() => answered(true));
        return canvas;
    }

    static Button AddLink(Node card, string caption, string page) =>
        card.AddButton(caption, Palette.Sky, width: 310f, height: 78f).OnClick(() => Device.OpenUrl(page));
}
