/*
 * Checks which boss the description card shows, and when it hides, over groups placed by hand on a
 * battle field. Group writes a one-soldier group into the next slot of the enemy formation, so the
 * order of calls is the order in which the card walks them. Most tests then call the card
 * directly; one runs frames and lets the spawner do it. The card is reached through its static
 * instance, and the texts through the shared application localization.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.Tests.battle.spawn;
using Orvanel.Game.ui.panels;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.ui.panels;

/// <summary>The boss card over a field of hand-placed groups, walked in the placed groups' order.</summary>
public sealed class BossDescPanelTests : IDisposable
{
    /// <summary>
    /// The field builds its scene with this callback, so the card exists before the constructor
    /// body or a test uses Card.
    /// </summary>
    private readonly BattleField _field = new(scene => BossDescPanel.Build(Canvas.Create(scene, "Ui", 10).SceneObject.GetComponent<RectTransform>()!, Vector2.Zero));
    private int _groups;

    public BossDescPanelTests()
    {
        // The localization belongs to the application, not to this test, so the game's texts are
        // loaded only if they are not there yet.
        if (!Application.Localization.HasTerm(BossDescPanel.FallbackName))
            GameTexts.Load(Application.Localization);
        var texts = Application.Localization;
        texts.AddTerm(texts.CurrentLanguage, "BossLich", "The Lich");
        // A boss's name is filed under its unit key and its description under the same key with
        // DescPrefix in front.
        texts.AddTerm(texts.CurrentLanguage, BossDescPanel.DescPrefix + "BossLich", "Raises the fallen.");
    }

    public void Dispose() => _field.Dispose();

    private static BossDescPanel Card => BossDescPanel.instance!;

    private static bool Shown => Card.panel!.ActiveSelf;

    [Fact]
    public void WithTwoBossesPlacedTheCardFollowsTheFirstPlaced()
    {
        Group("Grunt", isBoss: false);
        Group("BossLich", isBoss: true);
        Group("BossOgre", isBoss: true);

        // The grunt in slot 0 has a living soldier and is passed over; of the two bosses the one
        // in slot 1 wins over slot 2.
        Card.UpdatePanel();

        Assert.True(Shown);
        Assert.Equal("BossLich", Card.curBossDescName);
        Assert.Equal("The Lich", Card.bossName!.Text);
        Assert.Equal("Raises the fallen.", Card.bossDesc!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstGroupThatLostItsSoldierHidesTheCardThoughABossStandsLater(bool soldierDestroyed)
    {
        var first = Group("Grunt", isBoss: false);
        Group("BossLich", isBoss: true);
        // The card is shown first, so that finding it hidden afterwards is the work of
        // UpdatePanel.
        Card.EnablePanel(true);
        if (soldierDestroyed)
            SceneObjects.DestroyImmediate(first.GetChild(0));
        else
            first.GetChild(0).SetParent(null);

        Card.UpdatePanel();

        Assert.False(Shown);
    }

    [Fact]
    public void ADyingBossOrAFieldWithoutOneHidesTheCard()
    {
        Card.EnablePanel(true);
        Card.UpdatePanel();
        Assert.False(Shown);

        Group("BossLich", isBoss: true).GetChild(0).GetComponent<HeroStateControl>()!.isDying = true;
        // Shown again because the check above left the card hidden, which would make the second
        // result meaningless.
        Card.EnablePanel(true);
        Card.UpdatePanel();
        Assert.False(Shown);
    }

    [Fact]
    public void ABossWithoutTextsShowsTheGenericOnes()
    {
        Card.UpdateBossDesc("BossNobodyNamed");

        Assert.Equal(Application.Localization.GetText(BossDescPanel.FallbackName), Card.bossName!.Text);
        Assert.Equal(Application.Localization.GetText(BossDescPanel.FallbackDesc), Card.bossDesc!.Text);
        // If the fallback term were missing, a lookup that echoes its key could still satisfy the
        // comparison above; this rules it out.
        Assert.NotEqual(BossDescPanel.FallbackName, Card.bossName.Text);
    }

    [Fact]
    public void TheSpawnerKeepsTheCardInStepWithTheFieldEveryPhysicsStep()
    {
        var group = Group("BossLich", isBoss: true);
        // Nothing here calls the card, so running frames is the only thing that can show it or
        // hide it.
        _field.Host.RunFrames(2);
        Assert.True(Shown);

        group.GetChild(0).GetComponent<HeroStateControl>()!.isDying = true;
        _field.Host.RunFrames(2);
        Assert.False(Shown);
    }

    // A group of one soldier kept inactive, so only the card looks at it.
    private SceneObject Group(string key, bool isBoss)
    {
        var group = Spawner.SceneObject.Scene!.CreateObject("Group" + _groups);
        var soldier = group.CreateChild(key);
        soldier.SetActive(false);
        var unit = soldier.AddComponent<HeroStateControl>();
        unit.isBigBoss = isBoss;
        unit.heroAbillity = soldier.AddComponent<HeroAbillity>();
        unit.heroAbillity.unitKeyString = key;
        // The counter gives both the group's name and its slot, so groups fill the formation from
        // 0 without gaps.
        Legion.curRocateHeroEnemy[_groups++] = group;
        return group;
    }
}
