/*
 * Checks the saved preferences of a fresh install and the locks of the level selection, both
 * through PrefManager and by the raw keys in the Store.
 */
namespace Murvilla.Foundation.Tests;

public class PrefManagerTests
{
    [Fact]
    public void AFreshInstallIsANewUserAtTheFirstLevel()
    {
        using var game = Playtest.InScene();
        Assert.Equal((1, "0"), (PrefManager.LevelNumber, PrefManager.PurchaseCostumeNumber));
        Assert.True(PrefManager.AmINewUser && PrefManager.IsFirstGameLaunch && PrefManager.FirstGameLaunch);
        Assert.True(PrefManager.isFirstTimeAd && PrefManager.ShowFirstTimeNoThanksAd);
        Assert.False(PrefManager.IsTutorial || PrefManager.IsTutorialLevel || Constant.GetConsentValue());

        PrefManager.AmINewUser = false;
        // The stored number is the reverse of the property: 1 means no longer a new user.
        Assert.Equal((1, false), (Store.GetInt("isAmINewUser", 0), PrefManager.AmINewUser));
    }

    [Fact]
    public void EachEntryOfTheLevelSelectionHasItsOwnLock()
    {
        using var game = Playtest.InScene();
        const int last = Constant.totalLevels - 1;
        List<int> firstLocked = [];
        // Entry 3 is opened before 2, so the first locked entry stays at 2 and then jumps to 4.
        // Once the last is open the answer is -1.
        foreach (int entry in (int[])[0, 1, 3, 2, .. Enumerable.Range(4, last - 3)])
        {
            PrefManager.SelectedModeIndex = entry;
            PrefManager.SelectedModeIndexUnlocked = true;
            firstLocked.Add(PrefManager.GetFirstLockedAfterUnlocked());
        }
        Assert.Equal([1, 2, 2, 4, .. Enumerable.Range(5, last - 4), -1], firstLocked);
        Assert.Equal((last, 1), (Store.GetInt("SelectedModeIndex", 0), Store.GetInt("SelectedModeIndex3", 0)));
    }
}
