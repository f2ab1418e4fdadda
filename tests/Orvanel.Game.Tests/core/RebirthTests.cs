/*
 * Checks the rebirth popup: the reward it derives from the highest stage, when its button works,
 * and what a reset takes away, grants and stores. xUnit builds a new instance for each test case,
 * so each gets its own CoreScene and disposes it afterwards. A test first writes to the scene's
 * player and the popup's own fields, then calls Open and after it Reset. The icon tests also
 * advance the host's time, because the tiles appear over several seconds.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Xunit;

namespace Orvanel.Game.Tests.core;

public sealed class RebirthTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // highest stage, diamonds, gems, stone, stat points, arena tickets
    public static TheoryData<int, int, int, int, int, int> Figures => new()
    {
        { 441, 12, 480, 36, 26, 5 },
        { 300, 9, 400, 29, 19, 5 },
        { 126, 7, 310, 21, 11, 3 },
        { 20, 5, 250, 15, 5, 1 },
        { 6300, 105, 3540, 315, 305, 5 },
    };

    /// <summary>
    /// Stat points come out 10 below stone in each row (36 and 26, 315 and 305), while tickets stay
    /// at 5 from stage 300 up to 6300.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void TheRewardGrowsWithTheHighestStage(int maxStage, int diamonds, int gems, int stone, int points, int tickets) =>
        Assert.Equal(new RebirthReward(diamonds, gems, stone, points, tickets), RebirthReward.For(maxStage));

    [Theory]
    [InlineData(440, false)]
    [InlineData(441, true)]
    public void TheRebirthButtonWorksOnlyPastStage440(int maxStage, bool open)
    {
        _scene.Player.maxStage = maxStage;

        // The stage has to be set before this call, because the button's state is read straight
        // after opening.
        _scene.Rebirth.Open();

        Assert.Equal(open, _scene.Rebirth.btn!.Interactable);
    }

    [Fact]
    public void ARebirthResetsProgressGrantsWhatThePopupShowedAndSavesAtOnce()
    {
        var player = _scene.Player;
        (player.maxStage, player.curStage, player.skipStage, player.unitCount) = (441, 441, 12, 9);
        (player.userLv, player.userExp, player.gold) = (80, 5000, 123456);
        // The balances are read before the reset because these five are added to rather than
        // cleared: diamonds must end at the old amount plus 12, the figure for stage 441.
        var (diamonds, gems, stone, points, tickets) = (player.diamond, player.gem, player.stone, player.remainScroll, player.arenaScroll);
        _scene.Rebirth.gold = 1000;

        _scene.Rebirth.Open();
        _scene.Rebirth.Reset();

        var stored = _scene.Game.StoredRecords().userDataPlayer;
        foreach (var p in new[] { player, stored })
        {
            // The old 123456 gold is gone: 1500 is the popup's 1000 plus 500 more. The test calls
            // no save itself, so the stored copy matches only because Reset saves.
            Assert.Equal((1, 0, 1500), (p.userLv, (int)p.userExp, (int)p.gold));
            Assert.Equal((0, 0, 0, 3), (p.curStage, p.maxStage, p.skipStage, p.unitCount));
            Assert.Equal((diamonds + 12, gems + 480, stone + 36, points + 26, tickets + 5),
                (p.diamond, p.gem, p.stone, p.remainScroll, p.arenaScroll));
        }
    }

    [Fact]
    public void TheGrantedAmountsAppearAsIconsOneByOne()
    {
        _scene.Player.maxStage = 441;
        _scene.Rebirth.gold = 1000;
        UseIconSlots();

        _scene.Rebirth.Open();
        _scene.Rebirth.Reset();
        var icons = _scene.Rebirth.slotList!.SceneObject.Children;
        _scene.Game.Host.RunFor(1.2f);
        // Counted at once, since three seconds later the other tiles are on as well.
        var shownEarly = icons.Count(i => i.ActiveSelf);
        _scene.Game.Host.RunFor(3f);

        Assert.Equal(1, shownEarly);
        Assert.All(icons, i => Assert.True(i.ActiveSelf));
        // The tiles run gold, diamonds, gems, tickets, stat points, stone, which differs from the
        // argument order of RebirthReward.
        Assert.Equal(["1000", "12", "480", "5", "26", "36"], icons.Select(i => i.Children[1].GetComponent<Label>()!.Text));
    }

    [Fact]
    public void TheScenesExperienceIsPreviewedShownAndGrantedAndEveryStepSounds()
    {
        var audio = _scene.Game.Loaded.CreateObject("Audio").AddComponent<AudioManager>();
        audio.popupPanel = new AudioClip("Popup", new float[441]);
        _scene.Rebirth.goldSound = new AudioClip("Rebirth", new float[441]);
        _scene.Rebirth.rewardCount4 = _scene.Game.Loaded.CreateObject("ExpCount").AddComponent<Label>();
        (_scene.Rebirth.exp, _scene.Rebirth.arenaPoint) = (100, 7);
        _scene.Player.maxStage = 441;
        UseIconSlots();

        _scene.Rebirth.Open();
        _scene.Rebirth.Reset();
        _scene.Game.Host.RunFor(5f);

        var icons = _scene.Rebirth.slotList!.SceneObject.Children;
        Assert.Equal("x100", _scene.Rebirth.rewardCount4.Text);
        // No gold is set in this test and no gold tile appears; experience and arena points come
        // in after the gems, which makes seven tiles.
        Assert.Equal(["12", "480", "100", "7", "5", "26", "36"], icons.Select(i => i.Children[1].GetComponent<Label>()!.Text));
        Assert.Equal(["Exp", "Arena Point"], icons.Skip(2).Take(2).Select(i => i.Children[2].GetComponent<Label>()!.Text));
        // 100 experience passes level 1 exactly.
        Assert.Equal((2, 0), (_scene.Player.userLv, (int)_scene.Player.userExp));
        // The rebirth sound plays once, then one popup sound for each of the seven tiles.
        Assert.Equal(["Rebirth", .. Enumerable.Repeat("Popup", 7)], _scene.Game.Host.Headless.RecordedAudio.Played.Select(p => p.Clip));
    }

    /// <summary>
    /// Call it before Open and Reset. The order of the children matters, as the tests read them by
    /// index: 0 is the picture, 1 the amount, 2 the caption.
    /// </summary>
    private void UseIconSlots()
    {
        var template = _scene.Game.Loaded.CreateObject("Slot");
        _ = template.CreateChild("Picture").AddComponent<Image>();
        _ = template.CreateChild("Amount").AddComponent<Label>();
        _ = template.CreateChild("Caption").AddComponent<Label>();
        _scene.Rebirth.rewardSlot = template;
        _scene.Rebirth.slotList = _scene.Game.Loaded.CreateObject("Slots").Transform;
    }
}
