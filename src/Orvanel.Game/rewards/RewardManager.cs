using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;

namespace Orvanel.Game.rewards;

/// <summary>Every reward of the game: built into a pending bundle, then granted to the save in one step.</summary>
[Requires(typeof(SaveManager))]
public sealed partial class RewardManager : Component
{
    public static RewardManager? instance;

    public string goldSprite = "Sprite/Gold";
    public string gemSprite = "Sprite/Diamond";
    public string rubySprite = "Sprite/Ruby";
    public string heroExpSprite = "Sprite/HeroExp";
    public string steelSprite = "Sprite/Steel";
    public string contactSprite = "Sprite/Contact";
    public string scrollSprite = "Sprite/Scroll";

    protected override void Awake() => instance = this;

    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(PayKill, (int)FallHearing.Pay);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(PayKill);
}
