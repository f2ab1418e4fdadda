using Orvanel.Engine.Scenes;

namespace Orvanel.Game.online;

/// <summary>The rewarded adverts; this build serves none, so none is ever loaded.</summary>
public sealed class RewardedAdController : Component
{
    public static RewardedAdController? instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Whether an advert is ready to show.</summary>
    public bool IsLoaded() => false;
}
