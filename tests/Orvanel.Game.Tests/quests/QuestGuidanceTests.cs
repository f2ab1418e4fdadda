using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.quests;

// A new player is led by the quest arrow from the first battle to the upgrade strip, the stages, the skills and the items.
public sealed class QuestGuidanceTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-quest-guide-");

    public void Dispose() => _main.Dispose();

    private static QuestManager Quests => QuestManager.instance!;

    [Fact]
    public void ClaimingTheFirstQuestsMovesTheArrowFromButtonToButton()
    {
        // The quest each claim arrives at, and the button whose arrow then shows.
        var walk = new (string Key, string Button)[]
        {
            (QuestKeys.UnitDamageLevelUp, "UpgradeDamage"),
            (QuestKeys.StageClear, "StageOpener"),
            (QuestKeys.KillEnemy, ""),
            (QuestKeys.SetPassiveSkill, "MenuPanelSkill"),
        };
        Assert.Equal(QuestKeys.KillEnemy, Quests.curQuest!.Questdesc);
        Assert.Empty(Shown());

        foreach (var (key, button) in walk)
        {
            ClaimCurrent();
            _main.Host.RunFrames(2);

            Assert.Equal(key, Quests.curQuest!.Questdesc);
            if (button.Length == 0)
                Assert.Empty(Shown());
            else
                Assert.Contains("/" + button + "/", Assert.Single(Shown()));
        }
        Assert.Empty(_main.Host.Logged.Errors);
    }

    [Fact]
    public void TheGuidePopupShowsBesideTheQuestPopupWithItsOwnArrow()
    {
        Assert.True(Quests.popUpPanel!.ActiveInHierarchy);
        Assert.True(GuideQuestManager.instance!.popUpPanel!.ActiveInHierarchy);
        Assert.Equal(QuestKeys.AutoBtn, GuideQuestManager.instance.curQuest!.Questdesc);
        Assert.Contains("AutoButton", ShownWithGuide());
    }

    // Completes the current quest as the player would have, then presses its claim.
    private static void ClaimCurrent()
    {
        var save = SaveManager.instance!;
        var row = Quests.curQuest!;
        if (PolledQuest.IsPolled(row))
            save.userDataPlayer.maxStage = Math.Max(save.userDataPlayer.maxStage, row.Value);
        else
            save.userDataPlayer.questClearCount = row.Count;
        Quests.OnClaim(0);
    }

    // Where each shown arrow of the main chain's quest stands, as the names from the root down to it.
    private List<string> Shown() =>
        [.. Arrows().Where(a => a.SceneObject.ActiveInHierarchy && a.descKey.Contains(Quests.curQuest!.Questdesc)).Select(a => PathOf(a.SceneObject))];

    private List<string> ShownWithGuide() => [.. Arrows().Where(a => a.SceneObject.ActiveInHierarchy).Select(a => a.SceneObject.Parent!.Name)];

    private List<Arrow> Arrows()
    {
        var arrows = new List<Arrow>();
        _main.Host.Loop.Scenes.ActiveScene!.FindComponents(arrows, includeInactive: true);
        return arrows;
    }

    private static string PathOf(SceneObject obj)
    {
        var path = "/" + obj.Name;
        for (var at = obj.Parent; at is not null; at = at.Parent)
            path = "/" + at.Name + path;
        return path;
    }
}
