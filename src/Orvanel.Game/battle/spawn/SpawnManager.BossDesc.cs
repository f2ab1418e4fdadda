using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    // The boss card follows the field each physics step, in every mode, without being told of arrivals and deaths.
    protected override void FixedUpdate()
    {
        if (BossDescPanel.instance.IsAlive())
            BossDescPanel.instance!.UpdatePanel();
    }
}
