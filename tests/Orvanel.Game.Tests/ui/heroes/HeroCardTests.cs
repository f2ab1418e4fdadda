/*
 * Opens the hero card through the same panels a player uses and checks what it shows for heroes of
 * differing rarity and stars. OpenCard reaches the card, MakeSlot fills it for a hero key and
 * returns false for a key it cannot show, and the tests then read its texts and slots. Hero state
 * is changed by editing the save between opening the card and filling it. One test goes further
 * and puts the hero into battle, to compare the damage on the card with what the live hero deals.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.heroes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.heroes;

/// <summary>The hero card and the description panel on the loaded main scene.</summary>
public sealed class HeroCardTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-herocard-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    // hero, stars → card slots (stars + its first slot − 1, at most its five cards), unique option shown
    [Theory]
    [InlineData("NormalHuman1", 1, 1, false)]
    [InlineData("NormalHuman1", 3, 3, false)]
    [InlineData("EpicOrc1", 2, 3, true)]
    [InlineData("MythHuman1", 9, 5, true)]
    [InlineData("RareOrc1", 0, 0, true)]
    public void EachStarOpensOneMoreCardSlotAndOnlyAUniqueOptionShowsItsSlot(string key, int stars, int slots, bool unique)
    {
        var card = OpenCard();
        // The saved entry is replaced by a changed copy at its index. An unknown key gives index
        // -1, and the next line then throws.
        var at = SaveManager.instance!.heroSaveDataDB.FindIndex(h => h.unitStringKey == key);
        SaveManager.instance.heroSaveDataDB[at] = SaveManager.instance.heroSaveDataDB[at] with { enhanceGrade = stars };

        Assert.True(card.MakeSlot(key));
        card.UpdateInfo(key);
        // Slots from the earlier fill can outlive it within the frame, so one frame runs before
        // the counting. For EpicOrc1 with 2 stars and first slot 2, 2 + 2 − 1 = 3 slots remain;
        // MythHuman1 with 9 stars stops at five.
        Host.RunFrames(1);

        Assert.Equal(slots, card.cardSlotRoot.SceneObject.Children.Count(c => c.IsAlive() && c.ActiveSelf));
        Assert.Equal(unique, card.uniqueSlotRoot.SceneObject.ActiveSelf);
        Assert.Equal(stars, card.gradeTransform.SceneObject.Children.Count(c => c.IsAlive() && c.ActiveSelf));
        // A hero with no stars is not owned, so its upgrades cannot be opened.
        Assert.Equal(stars > 0, card.upgradeSkillBtn.Interactable);
    }

    [Fact]
    public void TheCardRefusesAKeyWithoutAHeroTemplate()
    {
        var card = OpenCard();

        Assert.False(card.MakeSlot(null));
        Assert.False(card.MakeSlot("NoSuchHero"));
    }

    [Fact]
    public void TheDescriptionPanelShowsTheHerosLevelAttributesAndRace()
    {
        var card = OpenCard();
        var desc = PanelCharacterDesc.Build(card.SceneObject.Parent!.GetComponent<Engine.UI.RectTransform>()!);

        Assert.True(desc.InitSlot("EpicOrc1"));
        desc.UpdateInfo("EpicOrc1");

        Assert.Equal("Lv. 1", desc.textLv.Text);
        // at level 1 with one star the attributes are the row's own, whole
        var row = Orvanel.Game.data.HeroRows.ByKey(Orvanel.Game.data.GoogleDataManager.instance!.charactorHero, "EpicOrc1")!;
        // The values have to come in this order to match stateValues, and the cast drops any
        // fraction.
        Assert.Equal(new[] { row.STR, row.DEX, row.CON, row.INTE, row.WIS }.Select(v => ((int)v).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            desc.stateValues.Select(v => v.Text));
        Assert.Equal("Orc", desc.raceName.Text);
        Assert.Equal("Orc Berserker", desc.textName.Text);
        Assert.False(desc.InitSlot("NoSuchHero"));
    }

    // heroes whose skill text carries a share of the attack: the archer's fifth hit, the burning hammers
    [Theory]
    [InlineData("NormalElf1")]
    [InlineData("NormalOrc1")]
    public void TheCardsSkillTextNamesTheDamageTheHeroDealsWhenItFights(string key)
    {
        // The hero made below is not started as in a battle, which would fold in the worn items: both sides go bare.
        MainSceneHost.TakeOffWornItems();
        var card = OpenCard();
        // The hero must not be in battle yet, so that the first reading is a preview made without
        // its live sheet.
        Assert.NotEqual(key, PlayerManager.CurrentSheet!.unitKeyString);
        Assert.True(card.MakeSlot(key));
        var previewed = AttackNumber(card);

        // The key is written first, because the player generated next is expected to be the
        // selected hero.
        SaveManager.instance!.userDataPlayer.curSelectSkinKey = key;
        PlayerManager.instance!.GenPlayerAtStart();
        Host.RunFrames(2);
        var live = PlayerManager.CurrentSheet!;
        Assert.Equal(key, live.unitKeyString);
        // GetSkillDamage includes the flat skillValue. Taking it off leaves the share that comes
        // from the attack, which is the number the card colours.
        var dealt = live.GetComponent<HeroSkill>()!.GetSkillDamage() - live.skillValue;

        Assert.True(dealt > 0);
        Assert.Equal(NumberText.Amount(dealt), previewed);
        // Filled again now that the hero is live: the card must show the same number from either
        // source.
        Assert.True(card.MakeSlot(key));
        Assert.Equal(previewed, AttackNumber(card));
    }

    /// <summary>
    /// Finds the opening tag of the attack colour in the skill text and returns what stands between
    /// it and the next closing tag. Without such a tag the test fails and quotes the text.
    /// </summary>
    private static string AttackNumber(CharactorInfoSlot card)
    {
        var text = card.skillLine.skillDesc.Text;
        var open = "<color=" + HeroSkill.AttackColor + ">";
        var start = text.IndexOf(open, StringComparison.Ordinal);
        Assert.True(start >= 0, "no attack number in: " + text);
        start += open.Length;
        return text[start..text.IndexOf("</color>", start, StringComparison.Ordinal)];
    }

    /// <summary>
    /// Each step needs its frames: the panel opens, the hero tab is selected, and only then is the
    /// skin panel active. The last lookup skips inactive objects, so it finds nothing if the tab
    /// did not open.
    /// </summary>
    private CharactorInfoSlot OpenCard()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(1);
        Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.SelectCharInfoBtn(2);
        Host.RunFrames(2);
        return Scene.FindComponent<PanelCharacterSkin>()!.newSlot;
    }
}
