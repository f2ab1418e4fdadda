using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.quests;

/// <summary>The centre notice of a paid claim, the same for missions, quests and guide quests.</summary>
public static class ClaimNotice
{
    public const float Seconds = 3f;

    /// <summary>Says "MissionReward" with the icon and the amount paid for <see cref="Seconds"/>.</summary>
    public static void Show(string icon, BigInteger amount)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.StartMainText(Application.Localization.GetText("MissionReward"), Seconds, icon, new HighNumber(amount));
    }
}
