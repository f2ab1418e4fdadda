/*
 * Drives the player section through SetWeaponType and through save loads, and reads the result off
 * real widgets. The constructor builds the mana bar and its text in the loaded scene and hands
 * them to the scene's Info object, which must happen before SetWeaponType is called. The button
 * test wires up its own quest manager and button in the same way.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.quests;

namespace Orvanel.Game.Tests.core;

/// <summary>The player section's mana bar (child 0 its fill, child 1 the skill icon) and profile button.</summary>
public sealed class PlayerPanelTests : IDisposable
{
    private readonly CoreScene _scene = new();
    private readonly Image _fill;
    private readonly Image _icon;
    private readonly Label _manaText;

    public PlayerPanelTests()
    {
        var bar = _scene.Game.Loaded.CreateObject("Mana").AddComponent<Slider>();
        // The bar's children are found by position, so the fill has to be created before the icon.
        _fill = bar.SceneObject.CreateChild("Fill").AddComponent<Image>();
        _icon = bar.SceneObject.CreateChild("Icon").AddComponent<Image>();
        _manaText = _scene.Game.Loaded.CreateObject("ManaText").AddComponent<Label>();
        (_scene.Info.playerMPSlider, _scene.Info.playerManaText) = (bar, _manaText);
    }

    public void Dispose() => _scene.Dispose();

    // weapon type, the mana colour field it takes: sword, dagger or staff
    public static TheoryData<string, string> WeaponColours => new()
    {
        { "Sword", "sword" }, { "Axe", "sword" }, { "Dagger", "dagger" }, { "Bow", "dagger" }, { "Staff", "staff" }, { "MagicSword", "staff" },
    };

    [Theory]
    [MemberData(nameof(WeaponColours))]
    public void AWeaponSkillShowsItsIconTheManaTextAndTheWeaponsManaColour(string weapon, string colour)
    {
        // Hidden first, so that the check below proves the call shows the text again.
        _manaText.SceneObject.SetActive(false);

        _scene.Info.SetWeaponType(weapon, "SlashSkill");

        var info = _scene.Info;
        var expected = colour switch { "sword" => info.manaColorSword, "dagger" => info.manaColorDagger, _ => info.manaColorStaff };
        Assert.Equal((expected, Color.white, true), (_fill.Color, _icon.Color, _manaText.SceneObject.ActiveSelf));
        Assert.Equal((weapon, "SlashSkill"), (info._curWeaponType, info._curSkillName));
    }

    [Theory]
    [InlineData("Sword", "")]
    [InlineData("Staff", null)]
    public void WithoutASkillTheIconAndFillClearAndTheManaTextHides(string weapon, string? skill)
    {
        // A skill is shown first and the icon gets a sprite, so the cleared values below come from
        // the second call and not from untouched widgets.
        _scene.Info.SetWeaponType("Sword", "SlashSkill");
        _icon.Sprite = new Sprite("Icon", 1, 1, new byte[4]);

        _scene.Info.SetWeaponType(weapon, skill);

        Assert.Equal((null, 0f, 0f, false), (_icon.Sprite, _icon.Alpha, _fill.Alpha, _manaText.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AWeaponKindWithoutAColourKeepsTheFillsColourButShowsItAgainAfterASkilllessWeapon()
    {
        _scene.Info.SetWeaponType("Bow", "ArrowSkill");
        _scene.Info.SetWeaponType("Bow", "");

        // Bow set the dagger colour and the empty skill then made the fill transparent. Warrior
        // has no colour of its own, so the dagger colour must return at full strength; leaving the
        // fill alone would keep it invisible.
        _scene.Info.SetWeaponType("Warrior", "ChargeSkill");

        Assert.Equal(_scene.Info.manaColorDagger, _fill.Color);
    }

    [Fact]
    public void EveryLoadBindsTheProfileButtonAfreshToReportUserInfoOnce()
    {
        var quests = _scene.Game.Loaded.CreateObject("Quests").AddComponent<QuestManager>();
        var sent = new List<string>();
        quests.questEvent += sent.Add;
        var button = _scene.Game.Loaded.CreateObject("Profile").AddComponent<Button>();
        button.onClick.AddListener(() => sent.Add("stale"));
        _scene.Info.userInfoBtn = button;

        _scene.Game.Save.LoadData();
        // The second load would add a second report if loading only added listeners: one click
        // would then send "stale", "User Info", "User Info". Clearing before binding leaves one.
        _scene.Game.Save.LoadData();
        button.Invoke();

        Assert.Equal(["User Info"], sent);
    }
}
