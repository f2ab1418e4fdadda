using Orvanel.Game.cards;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>A dungeon run's picks: offered levels from the run's own cards and the school, and the card handed to the run.</summary>
public sealed class DungeonPickTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly PickScene _scene;

    public DungeonPickTests()
    {
        // In place of the skill cards: two of the holy school, one of the dark.
        var smite = Row("S1", "Smite", "PlayerCard", group2: "PCL");
        var bless = Row("S2", "Bless", "PlayerCard", group2: "PCL");
        var curse = Row("S3", "Curse", "PlayerCard", group2: "PCD");
        (smite.Isactive, bless.Isactive, curse.Isactive) = (true, true, true);
        _scene = new PickScene(PickScene.Replacing("PlayerCard", smite, bless, curse), _random);
        _scene.Mode = Mode.GAME_STATE_DUNGEON;
        _scene.Run.cardListSkill.Add(Card("Smite", "PlayerCard", 2));
        _scene.Cards.curCardDic["HolyMagicDmg"] = Card("HolyMagicDmg", "Stats", 4);
        // Held by the run too, so the school stays when a taken pick rebuilds the cards.
        _scene.Run.cardListMastery.Add(Card("HolyMagicDmg", "Stats", 4));
    }

    public void Dispose() => _scene.Dispose();

    private static PlayerCardTypeData Type(string name) => new() { Cardtype = name };

    private string[] Levels => [.. _scene.Cards.OfferSlots.Select(s => s.cardLv!.Text)];

    [Fact]
    public void AHeldCardIsOfferedOneLevelUpInGreenAndANewOneAboveItsSchool()
    {
        // The lean towards the held holy school (0 is below it), then positions 0 and 1 of [Smite, Bless].
        _random.Answer(0, 1);

        _scene.Cards.OpenCardSelectDungeon(0, Type("PlayerCard"));

        Assert.True(_scene.PanelShown);
        Assert.Equal(["Smite", "Bless"], _scene.Offered);
        // Smite is held at 2 and goes up to 3, in green; Bless is new and starts one above the
        // school's 4.
        Assert.Equal(["<color=green>Lv. 3</color>", "Lv. 5"], Levels);
        Assert.All(_scene.Cards.OfferSlots, slot => Assert.Equal(4, slot.userLv));
    }

    [Fact]
    public void TheTakenOfferGoesToTheRunAtItsOfferedLevelAndThePanelCloses()
    {
        var taken = new List<CardInfo>();
        _scene.Run.pickTaken += taken.Add;
        _random.Answer(0, 1);
        _scene.Cards.OpenCardSelectDungeon(0, Type("PlayerCard"));

        _scene.Tap(0);
        _random.Answer(0, 1);
        _scene.Cards.OpenCardSelectDungeon(0, Type("PlayerCard"));
        _scene.Tap(1);

        Assert.Equal([Card("Smite", "PlayerCard", 3, 4), Card("Bless", "PlayerCard", 5, 4)], taken);
        // The held card is raised in place; the new one enters at the level it was offered.
        Assert.Equal([("Smite", 3), ("Bless", 5)], _scene.Run.cardListSkill.Select(c => (c.cardName, c.cardLv)));
        Assert.False(_scene.PanelShown);
    }

    [Fact]
    public void AnEmptyDungeonPoolShowsNoPanel()
    {
        // Class cards are chosen by the run's weapon, so a weapon name that no card has leaves the
        // pool empty.
        _scene.Run.curWeaponBasicSelect = "NoSuchWeapon";

        _scene.Cards.OpenCardSelectDungeon(0, Type("ClassCard"));

        Assert.False(_scene.PanelShown);
        Assert.Empty(_scene.Cards.OfferSlots);
    }
}
