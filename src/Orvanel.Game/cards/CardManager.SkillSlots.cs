using Orvanel.Game.quests;
using Orvanel.Game.ui;

namespace Orvanel.Game.cards;

/// <summary>The equip slots of skill cards and their upgrades.</summary>
public sealed partial class CardManager
{
    /// <summary>The kind of a skill card by its row: an ultimate, an active skill or a passive one.</summary>
    public enum SkillKind
    {
        Active,
        Passive,
        Ultimate,
    }

    /// <summary>The kind of the card <paramref name="name"/>; a name without a row counts as passive.</summary>
    public SkillKind KindOf(string name) => GetCardData(name) switch
    {
        { Valueway: "Ultimate" } => SkillKind.Ultimate,
        { Isactive: true } => SkillKind.Active,
        _ => SkillKind.Passive,
    };

    /// <summary>The General key of a kind's most-equipped count and unlock levels.</summary>
    public static string CountKey(SkillKind kind) => kind + "SkillCount";

    /// <summary>The open slots of each kind at player level <paramref name="level"/>: the unlock levels reached.</summary>
    public (int active, int passive, int ultimate) GetSkillCount(int level) =>
        (Opened(SkillKind.Active, level), Opened(SkillKind.Passive, level), Opened(SkillKind.Ultimate, level));

    /// <summary>The player levels at which the slots of <paramref name="kind"/> open, in slot order.</summary>
    public List<int> UnlockLevels(SkillKind kind) => Data().GetGeneralValue<List<int>>(CountKey(kind));

    /// <summary>The saved names equipped as <paramref name="kind"/>, in equip order.</summary>
    public static List<string> EquippedOf(SkillKind kind)
    {
        var info = Saved().equippedInfo;
        return kind switch
        {
            SkillKind.Active => info.equipedActiveList,
            SkillKind.Passive => info.equipedPassiveList,
            _ => info.equipedUltimateList,
        };
    }

    /// <summary>Equips a skill card; a full kind gives up its lowest-level card (an ultimate its oldest).</summary>
    public void SetSkillCard(CardInfo info)
    {
        var kind = KindOf(info.cardName);
        var slots = Opened(kind, Saved().userDataPlayer.userLv);
        var list = EquippedOf(kind);
        if (slots > 0)
        {
            var full = kind == SkillKind.Ultimate
                ? list.Count >= slots
                : list.Count >= Data().GetGeneralValue<int>(CountKey(kind)) || list.Count >= slots;
            if (full && list.Count > 0)
                list.Remove(kind == SkillKind.Ultimate ? list[0] : LowestLevel(list));
            list.Add(info.cardName);
        }
        AudioManager.OnEquip();
        CloseCardIcon();
    }

    /// <summary>Unequips a skill card from its kind's list.</summary>
    public void RemoveSkillCard(CardInfo info)
    {
        EquippedOf(KindOf(info.cardName)).Remove(info.cardName);
        AudioManager.OnEquip();
        CloseCardIcon();
    }

    /// <summary>Raises an owned skill card one level for its grade's copies; the popup offers it only with copies enough.</summary>
    public void UpgradeSkillCard(CardInfo info)
    {
        var owned = Saved().equippedInfo.skillCardList;
        var at = owned.FindIndex(c => c.cardName == info.cardName);
        if (at < 0)
            return;
        var card = owned[at];
        owned.RemoveAt(at);
        card.cardLv++;
        card.count -= GetSkillUpgradeCount(GetCardData(card.cardName)?.Cardgrade ?? 0);
        owned.Add(card);
        AudioManager.OnUpgradeComplete();
        Saved().AddMission(MissionNumber.SkillLevelUp, 1);
        QuestManager.Send(QuestKeys.UpgradeSkill);
        CloseCardIcon();
    }

    /// <summary>The spare copies one level-up of a card of <paramref name="grade"/> spends.</summary>
    public int GetSkillUpgradeCount(int grade)
    {
        var counts = Data().GetGeneralValue<List<int>>("SkillUpgradeCount");
        return counts.Count == 0 ? 0 : counts[Math.Clamp(grade, 0, counts.Count - 1)];
    }

    private int Opened(SkillKind kind, int level) => UnlockLevels(kind).Count(unlock => unlock <= level);

    // The first of the lowest current level; a stable order keeps the earlier of equal levels.
    private string LowestLevel(List<string> names)
    {
        var lowest = names[0];
        foreach (var name in names)
        {
            if (GetCardInfo(name).cardLv < GetCardInfo(lowest).cardLv)
                lowest = name;
        }
        return lowest;
    }
}
