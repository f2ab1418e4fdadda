using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.rewards;

/// <summary>A saved game on its own data folder that can be quit and started again with the device's clock set anywhere.</summary>
/// <remarks>The ladder's tables price the reward at record stage 40; the offline popup has a text and an icon row.</remarks>
internal sealed class OfflineGame : IDisposable
{
    public const int RecordStage = 40;

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-offline-").FullName;

    public OfflineGame() => Start(SaveHost.Start);

    public SaveHost Game { get; private set; } = null!;

    public RewardManager Rewards => Game.Rewards;

    public SaveManager.UserDataPlayer Player => Game.Save.userDataPlayer;

    public SceneObject Popup { get; private set; } = null!;

    /// <summary>Quits (the quit save stamps the last-seen time) and starts again with the device's clock at <paramref name="deviceNow"/>.</summary>
    public void Restart(DateTime deviceNow)
    {
        Assert.True(Game.Host.RequestQuit());
        Game.Dispose();
        Start(deviceNow);
    }

    /// <summary>Runs past the offline check that follows a load or a resume.</summary>
    public void RunPastCheck() => Game.Host.RunFor(1.1);

    /// <summary>The application is put away for <paramref name="away"/> of true time, which both clocks see.</summary>
    public void PutAway(TimeSpan away)
    {
        Game.Host.SetPaused(true);
        Game.Clock.Advance(away);
        Game.Host.SetPaused(false);
        Game.Host.RunFrame(away.TotalSeconds);
    }

    /// <summary>The last-seen time is set <paramref name="away"/> behind the trusted clock.</summary>
    public void SeenAgo(TimeSpan away) => Player.lastRewardTime = Game.Save.trustedClock.UtcNow - away;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Start(DateTime deviceNow)
    {
        Game = new SaveHost(_folder, deviceNow);
        var spawner = Game.Loaded.CreateObject("Spawn").AddComponent<SpawnManager>();
        (spawner.singleMode, spawner.singleStage) = (GameStartup.Data.Tables.SingleMode, GameStartup.Data.Tables.SingleStageReward);
        Player.maxStage = RecordStage;
        Popup = Game.Loaded.CreateObject("OffLinePopup");
        RectTransform.Create("Row", Popup);
        Popup.CreateChild("Title").AddComponent<Label>();
        Popup.SetActive(false);
        Rewards.popupOffLineReward = Popup;
        Rewards.offLineReward = Popup.Children[0].Transform;
    }
}
