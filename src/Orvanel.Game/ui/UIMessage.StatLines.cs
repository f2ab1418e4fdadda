using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    // The stat manager is built after the layer, so the player hero's changes are heard from the first frame on.
    private StatsMassegeManager? _stats;

    protected override void Start()
    {
        if (!StatsMassegeManager.instance.IsAlive())
            return;
        _stats = StatsMassegeManager.instance!;
        _stats.statChanged += ShowStatChange;
    }

    protected override void OnDestroy()
    {
        if (_stats is not null)
            _stats.statChanged -= ShowStatChange;
    }

    private void ShowStatChange(StatChange change) =>
        DisplayStatMessageStack(Application.Localization.GetText(change.NameTerm), new HighNumber(change.Old).ToString(),
            new HighNumber(change.New).ToString(), change.Slot, change.Rising, _stats?.IconOf(change.Stat));
}
