using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>
/// The shooting hero's scene with its skill bar: three active slots without buttons, a caster that records what it
/// is asked to cast, a quest chain that records its events, and skill cards equipped per test.
/// </summary>
/// <remarks>The player is at level 50, so every slot is open; the bar refreshes on every physics step the host runs.</remarks>
internal sealed class SkillBarScene : IDisposable
{
    public SkillBarScene(float roll = 50f)
    {
        Shots = new ShotScene(roll);
        Bar = ActiveManager.instance!;
        Bar.caster = Caster;
        Bar.random = Shots.Random;
        for (var i = 0; i < 3; i++)
        {
            var locked = Shots.Stats.Game.Loaded.CreateObject("Lock" + i);
            Bar.activeBtnList.Add(new ActiveManager.ActiveSkillInfo { lockObject = locked, lockLabel = locked.AddComponent<Label>() });
        }
        QuestManager.instance!.questEvent += Quests.Add;
        Save.userDataPlayer.userLv = 50;
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
    }

    public ShotScene Shots { get; }

    public ActiveManager Bar { get; }

    public RecordingCaster Caster { get; } = new();

    public List<string> Quests { get; } = [];

    public HeadlessHost Host => Shots.Stats.Game.Host;

    public SaveManager Save => Shots.Stats.Save;

    public float Now => Time.time;

    /// <summary>An active skill row with cooldown <paramref name="value4"/>.</summary>
    public static CardData Skill(string name, float value4, string kind = "Active")
    {
        var row = StatScene.CardRow(name, "PlayerCard", kind == "Ultimate" ? "Ultimate" : "Proc");
        (row.Isactive, row.Value4) = (kind == "Active", value4);
        return row;
    }

    /// <summary>Owns and equips active skills in slot order, and an ultimate when given, then rebuilds the bar.</summary>
    public void EquipActives(params CardData[] rows) => Equip(rows, null);

    public void Equip(CardData[] actives, CardData? ultimate)
    {
        var all = ultimate is null ? actives : [.. actives, ultimate];
        Shots.Stats.AddCards(all);
        var saved = Save.equippedInfo;
        saved.skillCardList = [.. all.Select(r => new CardInfo(r.Cardname, "PlayerCard", 1))];
        saved.equipedActiveList = [.. actives.Select(r => r.Cardname)];
        saved.equipedUltimateList = ultimate is null ? [] : [ultimate.Cardname];
        Bar.InitBtn();
    }

    /// <summary>Makes <paramref name="name"/> the hero's class card, of kind <paramref name="group3"/>, and rebuilds the bar.</summary>
    public CardData SetClass(string name, string group3, float value2 = 0f, float value4 = 0f)
    {
        var row = StatScene.CardRow(name, "ClassCard");
        (row.Cardgroup3, row.Value2, row.Value4) = (group3, value2, value4);
        Shots.Stats.AddCards(row);
        foreach (var old in Shots.Stats.Cards.curCardDic.Where(c => c.Value.cardType == "ClassCard").ToList())
            Shots.Stats.Cards.curCardDic.Remove(old.Key);
        Shots.Stats.Cards.curCardDic[name] = StatScene.Card(name, "ClassCard");
        Bar.InitBtn();
        return row;
    }

    /// <summary>Runs until game time has passed <paramref name="time"/>, a step at a time.</summary>
    public void RunUntilTime(float time) => Host.RunUntil(() => Time.time > time, 1000.0);

    public void Dispose() => Shots.Dispose();
}

/// <summary>A caster that answers a chosen result and logs every cast by card name ("Weapon" for the weapon skill).</summary>
internal sealed class RecordingCaster : ISkillCaster
{
    public bool Succeeds { get; set; } = true;

    public List<string> Casts { get; } = [];

    public void ActiveSkill() => Casts.Add("Weapon");

    public bool ActiveClassCard(CardData cardData, CardInfo cardInfo, bool isGlobal)
    {
        Casts.Add(cardInfo.cardName + (isGlobal ? " (global)" : ""));
        return Succeeds;
    }

    public bool ActiveSkillCard(CardData cardData, CardInfo cardInfo)
    {
        Casts.Add(cardInfo.cardName);
        return Succeeds;
    }
}
