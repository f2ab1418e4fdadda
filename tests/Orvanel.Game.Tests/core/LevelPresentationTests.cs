/*
 * Checks two places where the loaded main scene reflects the player: the effect spawned at the
 * hero on a level gained, and the skill picture and colour on the mana bar. Both tests act through
 * PlayerInfoUpdater, with AddExp or SetWeaponType, and then inspect the scene's objects.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.core;

/// <summary>How the loaded main scene presents the player level: the effect at the hero, and the weapon skill on the mana bar.</summary>
public sealed class LevelPresentationTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-level-");

    public void Dispose() => _main.Dispose();

    private static PlayerInfoUpdater Info => PlayerInfoUpdater.instance!;

    private Scene Scene => _main.Host.Loop.Scenes.ActiveScene!;

    [Fact]
    public void ALevelGainedPutsOneEffectAtTheHeroForThreeSecondsAndExperienceShortOfALevelNone()
    {
        var need = PlayerLevels.ExpToPass(GameStartup.Data.Tables.PlayerCardType, SaveManager.instance!.userDataPlayer.userLv);
        Info.AddExp(need / 2);
        Assert.Empty(LevelUpEffects());

        // Together with the half given before, this is well past what the first level needs, yet
        // exactly one effect is expected.
        Info.AddExp(need * 3);

        var hero = PlayerManager.instance!.curPlayer!;
        var effect = Assert.Single(LevelUpEffects());
        Assert.Equal(hero.Transform.Position, effect.Transform.Position);
        _main.Host.RunFor(PlayerInfoUpdater.LevelUpEffectSeconds + 0.5f);
        Assert.Empty(LevelUpEffects());
    }

    [Fact]
    public void TheManaBarShowsThePictureOfTheWeaponsSkillCardAndFollowsAChange()
    {
        var cards = CardManager.instance!;
        var vitals = Scene.FindComponent<HeroVitals>()!;
        Assert.Same(vitals.manaBar, Info.playerMPSlider);
        Assert.Same(vitals.mpText, Info.playerManaText);
        var icon = Info.playerMPSlider!.SceneObject.Children[1].GetComponent<Image>()!;
        // Without a skill name the picture comparison below would prove little, so the name is
        // checked first.
        Assert.NotEqual("", Info._curSkillName);
        Assert.NotNull(icon.Sprite);
        Assert.Same(cards.GetImage(Info._curSkillName), icon.Sprite);

        // Looks for a card whose picture exists and differs from the one shown, since with an
        // equal picture the change could not be seen. First throws if the table has none.
        var other = GameStartup.Data.Tables.Card.dataArray.Select(row => row.Cardname)
            .First(name => name != Info._curSkillName && cards.GetImage(name) is { } picture && picture != icon.Sprite);
        Info.SetWeaponType("Staff", other);

        Assert.Equal((cards.GetImage(other), Color.white), (icon.Sprite, icon.Color));
        Assert.Equal(Info.manaColorStaff, vitals.mpFill!.Color);
    }

    private List<SceneObject> LevelUpEffects()
    {
        var fades = new List<EffectFade>();
        Scene.FindComponents(fades);
        // The name is matched by its beginning, so a copy with something added to the effect's
        // name still counts. Inactive objects are left out, so an effect that is switched off
        // counts as gone.
        return fades.Select(f => f.SceneObject).Where(o => o.ActiveInHierarchy && o.Name.StartsWith(Info.lvUpEffect!.Name, StringComparison.Ordinal)).ToList();
    }
}
