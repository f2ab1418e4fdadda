using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;

namespace Orvanel.Game.rewards;

/// <summary>Every reward of the game: built into a pending bundle, then granted to the save in one step.</summary>
/// <remarks>The offline reward's amount and its popup are still to come; the check already tells which one is due.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class RewardManager : Component
{
    public static readonly TimeSpan OfflineRewardAfter = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan RankPopupAfter = TimeSpan.FromMinutes(3);

    public static RewardManager? instance;

    public string goldSprite = "Sprite/Gold";
    public string gemSprite = "Sprite/Diamond";
    public string rubySprite = "Sprite/Ruby";
    public string heroExpSprite = "Sprite/HeroExp";
    public string steelSprite = "Sprite/Steel";
    public string contactSprite = "Sprite/Contact";
    public string scrollSprite = "Sprite/Scroll";

    /// <summary>What the last offline check found due.</summary>
    public OfflineCheck lastOfflineCheck;

    /// <summary>How many offline checks have run.</summary>
    public int offlineChecks;

    protected override void Awake() => instance = this;

    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(PayKill, (int)FallHearing.Pay);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(PayKill);

    /// <summary>Offers the offline reward after more than 5 minutes away, the top-ranker popup after more than 3.</summary>
    public void CheckOffLineReward()
    {
        offlineChecks++;
        if (SaveManager.instance is not { } save)
            return;
        var away = Application.Clock.UtcNow - save.userDataPlayer.lastRewardTime;
        lastOfflineCheck = Due(away);
        if (lastOfflineCheck != OfflineCheck.Nothing)
            Log.Info($"Offline check: {lastOfflineCheck} after {away.TotalMinutes:0.#} minutes away.");
    }

    /// <summary>Which offer a time away earns.</summary>
    public static OfflineCheck Due(TimeSpan away) =>
        away > OfflineRewardAfter ? OfflineCheck.OfflineReward
        : away > RankPopupAfter ? OfflineCheck.RankPopup
        : OfflineCheck.Nothing;
}
