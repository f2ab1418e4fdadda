using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.battle;

// A fallen unit standing again: a revive gives it health and its bar back, and it fights on from where it fell.
public sealed partial class HeroStateControl
{
    /// <summary>Stands the fallen unit up with <paramref name="health"/>, at least 1 and at most its maximum; nothing when it has not fallen.</summary>
    public void Rise(BigInteger health)
    {
        if (!isDying || heroAbillity is not { } sheet)
            return;
        isDying = false;
        _killer = null;
        sheet.curHP = BigInteger.Clamp(health, BigInteger.One, BigInteger.Max(sheet.maxHP, BigInteger.One));
        sheet.curSH = BigInteger.Zero;
        overLay ??= OverlayHPManager.instance?.MakeOverLayHP(SceneObject);
        overLay?.UpdateSH(sheet.curHP, sheet.maxHP, sheet.curSH);
        if (isPlayer && PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }
}
