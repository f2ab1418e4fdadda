using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.skills;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>The armed shot scene made ready to cast: a reach of 10, the battle playing, the shipped cards owned on demand.</summary>
internal sealed class SkillCastScene : IDisposable
{
    public const float Reach = 10f;

    public SkillCastScene()
    {
        Shots = ShotScene.Armed();
        Shots.Sheet.stateCalulated.attackRange = Reach;
        (Shots.Sheet.maxMP, Shots.Sheet.curMP) = (100f, 0f);
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
    }

    public ShotScene Shots { get; }

    public AnimationContol Attacks => Shots.Hero.animationContol!;

    public HeroAbillity Sheet => Shots.Sheet;

    public BuffManager Buffs => Shots.Buffs;

    public PlayerManager Players => PlayerManager.instance!;

    /// <summary>A foe of <see cref="ShotScene.MaxHealth"/> health at <paramref name="x"/>, the hero's target.</summary>
    public HeroStateControl Foe(float x)
    {
        var foe = Shots.Foe(x);
        UnitScene.Health(foe.heroAbillity!, ShotScene.MaxHealth, ShotScene.MaxHealth);
        Shots.Hero.target = foe.SceneObject;
        return foe;
    }

    /// <summary>Owns the shipped card <paramref name="name"/> at <paramref name="level"/> and answers its info.</summary>
    public CardInfo OwnShipped(string name, int level = 1)
    {
        var row = Shots.Stats.Cards.GetCardData(name)!;
        var card = StatScene.Card(name, row.Cardgroup, level);
        Shots.Stats.Cards.curCardDic[name] = card;
        return card;
    }

    /// <summary>Owns a made-up card at <paramref name="level"/> that casts the animation record <paramref name="record"/>.</summary>
    public (CardData Row, CardInfo Card) OwnMadeUp(string name, string record, float adfactor = 1f, int level = 1)
    {
        var row = Shots.Own(name, 0f);
        (row.Valuestring, row.Adfactor) = (record, adfactor);
        var card = StatScene.Card(name, "PlayerCard", level);
        Shots.Stats.Cards.curCardDic[name] = card;
        return (row, card);
    }

    public void RunFor(double seconds) => Shots.Stats.Game.Host.RunFor(seconds);

    public void Dispose() => Shots.Dispose();
}
