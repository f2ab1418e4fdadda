using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

/// <summary>The warlock: once a stage, when the hero falls, it lies a moment and rises again with a share of its health.</summary>
/// <remarks>
/// The stage start arms the rise, so only the player's hero carries it and a second fall in the same stage loses the
/// battle as any fall does. It hears its own fall before the loss is read, and says it rises.
/// </remarks>
public sealed class HeroWarlock : HeroSkill
{
    /// <summary>The share of its health, in percent, the warlock rises with.</summary>
    public float revivePercent;

    private bool _armed;
    private bool _hearing;

    /// <summary>The rise waits for the hero's fall in this stage.</summary>
    public bool IsArmed => _armed;

    /// <summary>How many times the warlock has risen since it was made.</summary>
    public int Rises { get; private set; }

    public override void ActiveBuff()
    {
        _armed = true;
        Hear(true);
    }

    public override string GetDesc()
    {
        heroAbillity ??= GetComponent<HeroAbillity>();
        if (heroAbillity is not { } sheet || Translation(sheet) is not { } text)
            return "";
        return string.Format(CultureInfo.InvariantCulture, text, Colored(PowerColor, NumberText.Percent(revivePercent)));
    }

    protected override void OnDisable() => Hear(false);

    private void OnFell(HeroFell fell)
    {
        if (!_armed || !ReferenceEquals(fell.Hero, heroStateControl))
            return;
        _armed = false;
        Hear(false);
        fell.Rises = true;
        StartTask(Revive());
    }

    // The fall has laid the hero down; the controller's wait keeps it there before the rise clip plays.
    private IEnumerable<Wait> Revive()
    {
        var control = animationContol;
        var lying = control?.ReviveStartCo() ?? [Wait.Seconds(AnimationContol.ReviveWaitSeconds)];
        foreach (var wait in lying)
            yield return wait;
        if (heroStateControl is not { isDying: true } hero || heroAbillity is not { } sheet || !ZRGameManager.IsPlaying)
            yield break;
        control?.SetRevive();
        SpawnOn(skillBuffObject, SceneObject, Vector3.Zero, 1f, 2f);
        Play(skillSound);
        hero.Rise(Utility.MultiWithFloat(sheet.maxHP, revivePercent / 100f));
        Rises++;
        Log.Info($"The hero rose again with {sheet.curHP} of {sheet.maxHP} health.");
    }

    private void Hear(bool on)
    {
        if (on == _hearing)
            return;
        _hearing = on;
        if (on)
            BattleEvents.HeroFell.Listen(OnFell, HeroFell.RisePlace);
        else
            BattleEvents.HeroFell.Forget(OnFell);
    }
}
