/*
 * Exercises the castle rules against a running main scene: the catalogue, buying a castle with
 * stat points, choosing one, gaining levels and reading recorded levels back. Tests set the
 * player's points or experience directly, act through CastleManager or the castle panel, and then
 * check the player data and the panel's widgets. OpenPanel has to come before the panel's buttons
 * are used, and OnClickBtn picks the castle that the unlock and select buttons then act on.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.Tests.ui.towns;

/// <summary>The castle catalogue, its unlock paid in stat points, the choice of castle, and the castle panel that shows them.</summary>
public sealed class CastleTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-castles-");

    public void Dispose() => _main.Dispose();

    /// <summary>
    /// Looked up through the singleton at each use, so the checks after a restart read the instance
    /// that is current then, not one kept from before.
    /// </summary>
    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static CastleManager Castles => CastleManager.instance!;

    /// <summary>
    /// The index is the zero-based place in the table, so CastleElf, third in the list, gives 2. An
    /// unknown key reads as level 0, the same as a castle not held.
    /// </summary>
    [Fact]
    public void TheCatalogueListsTheCastleTableInOrderAndOnlyTheStartingCastleIsHeld()
    {
        Assert.Equal(["CastleHuman", "CastleOrc", "CastleElf", "CastleUndead", "CastleUnderGround"], Castles.dic.Keys);
        Assert.Equal([1, 0, 0, 0, 0], Castles.dic.Keys.Select(Castles.GetCastleLv));
        Assert.Equal("NameCastleOrc", Castles.GetCastleName("CastleOrc"));
        Assert.NotNull(Castles.GetCastleImage("CastleOrc"));
        Assert.Equal(2, Castles.GetCastleIdx("CastleElf"));
        Assert.Equal(0, Castles.GetCastleLv("NoSuchCastle"));
    }

    // Columns: stat points held, castle asked for, then whether it unlocks and the points left.
    public static TheoryData<int, string, bool, int> UnlockCases => new()
    {
        { 15, "CastleOrc", true, 0 },
        { 40, "CastleOrc", true, 25 },
        { 14, "CastleOrc", false, 14 },
        { 40, "CastleHuman", false, 40 },
        { 40, "NoSuchCastle", false, 40 },
    };

    /// <summary>
    /// The price is 15: 40 points leave 25, 15 leave 0, and 14 are refused untouched. UnlockCastle
    /// is called even where the button is disabled, so the refusal is checked in the method as well
    /// as in the button. CastleHuman stays at level 1 because it is held from the start, not
    /// because it was bought.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnlockCases))]
    public void UnlockingCostsTheUnlockPriceOnceAndOnlyForACastleNotYetHeld(int points, string key, bool unlocks, int left)
    {
        Player.remainScroll = points;
        var panel = OpenPanel();
        panel.OnClickBtn(key);
        Assert.Equal(unlocks, panel.unlockBtn.Interactable);

        panel.UnlockCastle(key);

        Assert.Equal(left, Player.remainScroll);
        Assert.Equal(unlocks || key == "CastleHuman" ? 1 : 0, Castles.GetCastleLv(key));
    }

    [Fact]
    public void AnUnlockedCastleShowsItsLevelAndItsChoiceAndOutlastsARestart()
    {
        Player.remainScroll = 15;
        var panel = OpenPanel();
        panel.OnClickBtn("CastleElf");
        Assert.True(panel.unlockBtn.SceneObject.ActiveSelf);
        Assert.False(panel.selectBtn.SceneObject.ActiveSelf);

        panel.unlockBtn.onClick.Invoke();

        Assert.False(panel.unlockBtn.SceneObject.ActiveSelf);
        Assert.True(panel.selectBtn.SceneObject.ActiveSelf);
        Assert.Equal("Lv.1", panel.cards["CastleElf"].level.Text);
        Assert.False(panel.cards["CastleElf"].lockMark.SceneObject.ActiveSelf);
        Assert.True(panel.cards["CastleOrc"].lockMark.SceneObject.ActiveSelf);

        // Both halves of the purchase are checked after the restart, since a save with the level
        // but not the spent points would hand the castle out for free.
        _main.Restart(quitFirst: true);

        Assert.Equal(1, Castles.GetCastleLv("CastleElf"));
        Assert.Equal(0, Player.remainScroll);
    }

    [Fact]
    public void ChoosingAHeldCastleMakesItThePlayersAndKeepsTheOneLeft()
    {
        Player.remainScroll = 15;
        // CastleOrc is not held yet, so this request must leave the current castle as it was.
        Castles.ChangePlayerCastle("CastleOrc", true);
        Assert.Equal("CastleHuman", Player.curCastle);

        Castles.UnlockCastle("CastleOrc");
        var panel = OpenPanel();
        panel.OnClickBtn("CastleOrc");
        panel.selectBtn.onClick.Invoke();

        Assert.Equal("CastleOrc", Player.curCastle);
        Assert.Equal(1, Castles.GetCastleLv("CastleHuman"));
        Assert.True(panel.cards["CastleOrc"].mark.SceneObject.ActiveSelf);
        Assert.False(panel.cards["CastleHuman"].mark.SceneObject.ActiveSelf);
        Assert.False(panel.selectBtn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheEmptyKeyShowsNoCastle()
    {
        var panel = OpenPanel();

        panel.UpdateInfo("");

        Assert.Same(panel.nullImg, panel.castleImage.Sprite);
        Assert.Equal("", panel.castleName.Text);
        Assert.False(panel.skillBtn.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// With a need of 10, the first call gives 9 and no level. The second adds 50 for 59, one level
    /// takes 10, and 49 stay on the player even though that may cover further levels.
    /// </summary>
    [Fact]
    public void ALevelUpGrantsOneLevelAtMostAndItsPanelHidesAgain()
    {
        var row = GameStartup.Data.Tables.CastleLevel.dataArray[0];
        var need = CastleManager.LevelNeed(row, Player.userLv);
        (Player.userExp, var level) = (0, Player.userLv);

        Castles.AddExp(need - 1);
        Assert.Equal(level, Player.userLv);
        Castles.AddExp(need * 5);

        Assert.Equal(level + 1, Player.userLv);
        Assert.Equal(need * 6 - 1 - need, (int)Player.userExp);
        Assert.True(Castles.levelUpPanel!.ActiveSelf);
        // The half second of margin lets the hiding complete before the flag is read.
        _main.Host.RunFor(CastleManager.LevelUpPanelSeconds + 0.5f);
        Assert.False(Castles.levelUpPanel.ActiveSelf);
    }

    /// <summary>
    /// One unreadable pair doesn't spoil its neighbours: "CastleOrc:x" is dropped while CastleElf
    /// still reads 3. Null text gives an empty result instead of failing, so the lookup falls back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData("CastleHuman:2;CastleOrc:1", "CastleHuman", 2)]
    [InlineData("CastleOrc:x;CastleElf:3", "CastleElf", 3)]
    [InlineData("CastleOrc:x;CastleElf:3", "CastleOrc", 0)]
    [InlineData(null, "CastleOrc", 0)]
    public void TheRecordedLevelsReadBackAndABrokenPairIsDropped(string? text, string key, int level) =>
        Assert.Equal(level, CastleLevels.Parse(text).GetValueOrDefault(key));

    /// <summary>
    /// The search includes inactive objects because the panel may still be closed when it is looked
    /// up. A frame runs after opening, before a test reads the widgets.
    /// </summary>
    private PanelCastle OpenPanel()
    {
        var panel = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<PanelCastle>(includeInactive: true)!;
        panel.Open();
        _main.Host.RunFrames(1);
        return panel;
    }
}
