using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui;

/// <summary>The scene's banner queue, ticked every frame and held while any of its holders is open.</summary>
/// <remarks>Without a spot in the scene (a bare test scene) a banner shows at once, as if the spot were free.</remarks>
public sealed class BannerSpot : Component
{
    /// <summary>The banners' place on the canvas: centred across, this far above the middle, under the stat-change lines.</summary>
    /// <remarks>Below the middle: the wave calls under the stage plate push the stat-change lines down, and the tallest banner starts under their third line (health).</remarks>
    public const float Y = -72f;

    public static BannerSpot? instance;

    /// <summary>What holds the banners back while open: the dialogs and the result panels.</summary>
    public readonly List<Func<bool>> holders = [];

    public BannerQueue Queue { get; } = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update() => Queue.Tick(Held);

    /// <summary>Posts <paramref name="banner"/> to the scene's queue, or shows it at once where there is none.</summary>
    public static void Post(BannerQueue.Banner banner)
    {
        if (instance.IsAlive())
            instance!.Queue.Post(banner);
        else
            banner.Show();
    }

    private bool Held => holders.Exists(open => open());
}
