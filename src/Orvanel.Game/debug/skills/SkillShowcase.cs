using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.skills;

namespace Orvanel.Game.debug.skills;

/// <summary>The main scene with the prologue passed and the hero casting every castable card in turn, one every couple of seconds.</summary>
public static class SkillShowcase
{
    public static void Build(Scene scene) => ShowcaseScene.Build<SkillShowcaseDirector>(scene, "SkillShowcase");
}

/// <summary>Casts the castable cards in table order through the skill bar's operation, owning each as it goes; the hero never falls.</summary>
public sealed class SkillShowcaseDirector : ShowcaseDirector
{
    /// <summary>Seconds between two casts.</summary>
    public const float Gap = 2f;

    // The card to begin with, so that a screenshot can catch a chosen cast; unset begins with the first.
    private static readonly string FirstCard = Environment.GetEnvironmentVariable("ORVANEL_FIRST_SKILL") ?? "";

    private List<CardData> _rows = [];
    private int _next;
    private float _lastCast = -Gap;

    protected override void Show()
    {
        if (CardManager.instance is not { } cards || PlayerManager.instance?.curPlayerSC is not { } hero || !hero.IsAlive() || hero.heroAbillity is not { } sheet)
            return;
        if (_rows.Count == 0)
            Start(cards);
        sheet.curHP = sheet.maxHP;
        if (Time.time - _lastCast < Gap || _rows.Count == 0)
            return;
        var row = _rows[_next % _rows.Count];
        var card = new CardInfo(row.Cardname, row.Cardgroup, 1);
        cards.curCardDic[row.Cardname] = card;
        if (!PlayerManager.instance.ActiveSkillCard(row, card))
            return;
        Log.Info($"The hero casts {row.Cardname}.");
        _lastCast = Time.time;
        _next++;
    }

    private void Start(CardManager cards)
    {
        _rows = [.. cards.cardDB.dataArray.Where(row => row.Isactive)];
        _next = Math.Max(0, _rows.FindIndex(row => row.Cardname == FirstCard));
        // Casting at the foe in reach, not dashing to the next one, keeps the casts on screen; the hero stands to cast.
        if (AutoManager.instance is { } auto)
        {
            auto.moveToggle?.SetIsOnWithoutNotify(false);
            auto.holdHero = true;
        }
    }
}
