using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.skills;

/// <summary>The equipped skills of one kind, then its free slots, then the slots still locked by the player level.</summary>
[Requires(typeof(CardManager), typeof(SaveManager))]
public sealed class SkillEquipPanel : Component
{
    /// <summary>"Active", "Passive" or "Ultimate"; any other type shows nothing.</summary>
    public string panelType = "";

    public RectTransform rootSlot = null!;
    public Label? typeText;

    protected override void OnEnable() => InitSkillPanel();

    /// <summary>Rebuilds every slot from the saved lists; a hidden panel waits until it shows.</summary>
    public void InitSkillPanel()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        SkillGroup.Clear(rootSlot);
        if (!Enum.TryParse<CardManager.SkillKind>(panelType, out var kind) || !Enum.IsDefined(kind))
            return;
        var cards = CardManager.instance!;
        var save = SaveManager.instance!;
        var total = GoogleDataManager.instance!.GetGeneralValue<int>(CardManager.CountKey(kind));
        var unlocks = cards.UnlockLevels(kind);
        var opened = unlocks.Count(level => level <= save.userDataPlayer.userLv);
        var equipped = CardManager.EquippedOf(kind);
        foreach (var name in equipped)
            AddFilled(cards, save, name);
        for (var i = 0; equipped.Count + i < total; i++)
        {
            var at = equipped.Count + i;
            // A total past the unlock list keeps its extra slots locked behind the last unlock level.
            var unlock = unlocks.Count == 0 ? 0 : unlocks[Math.Min(at, unlocks.Count - 1)];
            SkillSlotEmpty.Build(rootSlot, "Empty" + at).Show(at < opened, unlock);
        }
    }

    /// <summary>The spare copies one level-up of a card of <paramref name="grade"/> spends.</summary>
    public int GetSkillUpgradeCount(int grade) => CardManager.instance!.GetSkillUpgradeCount(grade);

    public void OnClickCardIcon(CardInfo key) => CardManager.instance!.OpenCardIcon(key, false, true, true);

    private void AddFilled(CardManager cards, SaveManager save, string name)
    {
        if (cards.GetCardData(name) is not { } row)
            return;
        var saved = save.equippedInfo.skillCardList.Find(c => c.cardName == name);
        var (level, raised) = SkillSchool.Shown(cards, row, saved.cardLv);
        var slot = SkillSlot.Build(rootSlot, name);
        slot.Fill(cards, row, level, true, raised, Engine.Rendering.Color.white, saved.count);
        var card = new CardInfo { cardName = row.Cardname, cardLv = level, count = saved.count };
        slot.Bind(() => OnClickCardIcon(card));
    }
}
