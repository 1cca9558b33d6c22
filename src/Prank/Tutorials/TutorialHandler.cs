/*
 * Moves the player from one panel to the next, recording each step in PrefManager as it goes.
 * UIManager.ShowNextTutorialPanel reads the same flags when a cutscene ends, so they decide which
 * panel opens then.
 */
namespace Murvilla.Prank;

/// <summary>The buttons of the tutorial level's three panels: the letter, the objective and the picture of the controls.</summary>
public static class TutorialHandler
{
    public static void LetterButtonClicked()
    {
        if (PrefManager.isObjectiveTutorialShown)
            return;
        // Set as the letter closes, so a later start goes on to the objective panel; a second
        // click returns above.
        PrefManager.isObjectiveTutorialShown = true;
        Hide(Current.Ui.LetterPanel, Current.Ui.objectiveOverlay);
        Show(Current.Ui.objectiveTutorialPanel);
    }

    public static void ObjecttiveButtonClicked(bool status)
    {
        if (PrefManager.IsTutorialLevel)
            return;
        Constant.LogDesignEvent("Tutorial1:OkButton:Tap");
        PrefManager.isUITutorialShown = true;
        Hide(Current.Ui.objectiveTutorialPanel);
        Current.Ui.ObjectiveInstructorScenerio(status);
        Current.Ui.ShowControlsPicture();
    }

    public static void OnTutorialUiClick()
    {
        if (PrefManager.IsTutorialLevel)
            return;
        Current.Ui.EnableTutorialUI();
        PrefManager.TutorialShown = true;
    }
}
