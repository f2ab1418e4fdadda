/*
 * Drives the reward rows that RewardManager builds, from the list of slots to their timed reveal.
 * BundleRow turns a bundle into an ordered list of key, amount and sprite; MakeCurrentRewardIcon
 * builds hidden slots from the pending bundle under a root and then shows them one at a time with
 * a sound. Tests advance the headless host by fixed times and read which slots are active and how
 * often the popup sound played. Reveals belong to their root: a rebuild on the same root replaces
 * the earlier one, while another root runs on its own.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using Orvanel.Game.ui.tooltips;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.rewards;

/// <summary>The reward rows: which slots a bundle makes and in what order, and how they are revealed one by one.</summary>
public sealed class RewardIconTests : IDisposable
{
    private readonly RewardIconScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private RewardManager Rewards => _scene.Rewards;

    private static RewardManager.RewardInfo EveryField() => new()
    {
        gold = 1_500_000,
        gem = 2,
        ruby = 3,
        heroExp = 4,
        exp = 5,
        scroll = 6,
        steel = 7,
        contact = 8,
        mastery = 9,
        mastery2 = 10,
        addMastery = 11,
        cardpoint = 12,
        chest = [1, 0, 2, 0, 3],
    };

    [Fact]
    public void ARewardRowShowsEveryPayingKindInItsOrderWithTheKeyItsWindowExplains()
    {
        var row = Rewards.BundleRow(EveryField(), withChests: true).ToList();

        Assert.Equal(
            ["Gold", "Gem", "Ruby", "HeroExp", "Exp", "Statspoint", "Steel", "Contact", "Masterypoint", "ConquerorPoint", "Cardpoint", "Chest1", "Chest3", "Chest5"],
            row.Select(p => p.Key));
        // The 11 of addMastery is missing because this row gives it no slot, and chest tiers 2 and
        // 4 are left out because their count is zero. Gold of 1,500,000 is shortened to 1.500M.
        Assert.Equal(["1.500M", "2", "3", "4", "5", "6", "7", "8", "9", "10", "12", "1", "2", "3"], row.Select(p => p.Amount));
        Assert.Equal([Rewards.goldSprite, Rewards.chest5Sprite], [row[0].Sprite, row[^1].Sprite]);
    }

    [Fact]
    public void TheOfflineRowNeverShowsChests()
    {
        // Chests are filled in on purpose: only the gold may produce a slot.
        Rewards.curRewardInfoOffLine = new RewardManager.RewardInfo { gold = 10, chest = [4, 4, 4, 4, 4] };
        var root = _scene.Row("Offline");

        Rewards.MakeCurrentRewardIcon(root, isOffline: true);

        Assert.Single(RewardIconScene.Shown(root));
        Assert.DoesNotContain(Rewards.BundleRow(Rewards.curRewardInfoOffLine, withChests: false), p => p.Key.StartsWith("Chest", StringComparison.Ordinal));
    }

    [Fact]
    public void SlotsAppearOneEveryTenthOfASecondEachWithTheSoundAndAPunch()
    {
        Rewards.curRewardInfo = new RewardManager.RewardInfo { gold = 100, gem = 2, ruby = 3 };
        var root = _scene.Row("Win");

        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        // The slots exist from the start but are inactive, so the row's children can be counted
        // before the reveal begins.
        Assert.Equal([false, false, false], RewardIconScene.Shown(root));

        // The first wait, then one slot a wait: at 0.25 s the first slot shows and is punching.
        _scene.Game.Host.RunFor(0.25);
        Assert.Equal([true, false, false], RewardIconScene.Shown(root));
        Assert.NotEqual(Vector3.One, root.SceneObject.Children[0].Transform.LocalScale);
        _scene.Game.Host.RunFor(0.3);
        // 0.55 s have passed, enough for the third slot, and each slot has played the sound once.
        Assert.Equal([true, true, true], RewardIconScene.Shown(root));
        Assert.Equal(3, _scene.PopupSounds);
        _scene.Game.Host.RunFor(0.3);
        // By 0.85 s the last punch has ended and must have put the scale back to exactly one.
        Assert.Equal(Vector3.One, root.SceneObject.Children[2].Transform.LocalScale);
        Assert.Equal("Ruby", root.SceneObject.Children[2].GetComponent<UITooltipSlotCharacter>()!.key);
    }

    [Fact]
    public void AnEmptyBundleShowsNothingAndABuildReplacesTheRowBefore()
    {
        var root = _scene.Row("Lose");
        Rewards.curRewardInfo = new RewardManager.RewardInfo { gold = 1, gem = 1 };
        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        // 0.05 s is shorter than the first wait, so the first row is replaced while its slots are
        // still hidden.
        _scene.Game.Host.RunFor(0.05);

        Rewards.curRewardInfo = new RewardManager.RewardInfo();
        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        _scene.Game.Host.RunFor(1);

        Assert.Empty(RewardIconScene.Shown(root));
        // Silence for a whole second shows that the replaced row's reveal was cancelled, not just
        // its slots removed.
        Assert.Equal(0, _scene.PopupSounds);
    }

    [Fact]
    public void TwoRowsOnDifferentRootsRevealSideBySide()
    {
        Rewards.curRewardInfo = new RewardManager.RewardInfo { gold = 1, gem = 1 };
        var (win, level) = (_scene.Row("Win"), _scene.Row("LevelUp"));

        Rewards.MakeCurrentRewardIcon(win, isOffline: false);
        Rewards.MakeCurrentRewardIcon(level, isOffline: false);
        // At 0.35 s two slots are due on a row. Had the second build stopped the first one's
        // reveal, the win row would still be hidden.
        _scene.Game.Host.RunFor(0.35);

        Assert.Equal([true, true], RewardIconScene.Shown(win));
        Assert.Equal([true, true], RewardIconScene.Shown(level));
    }

    [Fact]
    public void ARowWhoseRootIsDestroyedRevealsNoMore()
    {
        Rewards.curRewardInfo = EveryField();
        var root = _scene.Row("Win");
        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        _scene.Game.Host.RunFor(0.25);
        var heard = _scene.PopupSounds;

        // The full bundle still has many hidden slots at this point, so a reveal that outlived its
        // root would keep playing sounds during the next 2 s.
        SceneObjects.Destroy(root.SceneObject);
        _scene.Game.Host.RunFor(2);

        Assert.Equal(1, heard);
        Assert.Equal(heard, _scene.PopupSounds);
    }

    [Fact]
    public void ClosingTheRewardPanelStopsTheReveal()
    {
        Rewards.curRewardInfo = new RewardManager.RewardInfo { gold = 1, gem = 1, ruby = 1 };
        var root = _scene.Row("Win");
        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        _scene.Game.Host.RunFor(0.25);

        Rewards.CloseRewardPanel();
        _scene.Game.Host.RunFor(1);

        // Closing stops the reveal but keeps the row: the slot already shown stays and the other
        // two remain hidden.
        Assert.Equal([true, false, false], RewardIconScene.Shown(root));
    }

    [Fact]
    public void AtDoubleSpeedTheRevealTakesHalfTheRealTime()
    {
        // timeScale is static and would leak into other tests; the scene's Dispose sets it back to
        // 1.
        Engine.Loop.Time.timeScale = 2f;
        Rewards.curRewardInfo = new RewardManager.RewardInfo { gold = 1, gem = 1, ruby = 1 };
        var root = _scene.Row("Win");

        Rewards.MakeCurrentRewardIcon(root, isOffline: false);
        // RunFor counts real time, so 0.25 s here is 0.5 s of game time, long enough for three
        // slots. At normal speed the same wait shows one.
        _scene.Game.Host.RunFor(0.25);

        Assert.Equal([true, true, true], RewardIconScene.Shown(root));
    }

    [Fact]
    public void TheOfflinePopupStaysFiveSecondsThenFadesAndCloses()
    {
        // The popup is assembled by hand and handed to the manager before the row is built, with
        // an Image on it whose alpha reveals the fade.
        var popup = RectTransform.Create("OffLine", _scene.Canvas.SceneObject).SceneObject;
        var picture = popup.AddComponent<Image>();
        var row = RectTransform.Create("Row", popup).SceneObject.Transform;
        (Rewards.popupOffLineReward, Rewards.offLineReward) = (popup, row);
        var closed = 0;
        Rewards.offLineRewardClosed += () => closed++;
        Rewards.curRewardInfoOffLine = new RewardManager.RewardInfo { gold = 10 };

        Rewards.MakeCurrentRewardIcon(row, isOffline: true);
        _scene.Game.Host.RunFor(4.9);
        // Just before five seconds the popup must still be fully opaque.
        Assert.Equal((true, 1f), (popup.ActiveSelf, picture.Alpha));
        _scene.Game.Host.RunFor(0.6);
        // At 5.5 s the fade is under way; by 6.1 s it must be over, with the popup inactive and
        // the event raised exactly once.
        Assert.True(picture.Alpha < 1f);
        _scene.Game.Host.RunFor(0.6);

        Assert.Equal((false, 1), (popup.ActiveSelf, closed));
    }
}
