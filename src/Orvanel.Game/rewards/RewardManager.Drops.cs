using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.rewards;

// The effects that float out of a fallen unit, one per kind of drop.
public sealed partial class RewardManager
{
    public SceneObject? rubyEffect;
    public SceneObject? diaEffect;
    public SceneObject? skillEffect;
    public SceneObject? potionEffect;
    public SceneObject? chestEffect;
    public SceneObject? contanctEffect;
    public SceneObject? randomRewardEffect;

    // The battle registers the effect templates while the scene is built, after this manager woke.
    protected override void Start() => LoadDropEffects();

    /// <summary>Takes every drop effect not given from the resources.</summary>
    public void LoadDropEffects()
    {
        rubyEffect ??= Load("Drop/Ruby");
        diaEffect ??= Load("Drop/Diamond");
        skillEffect ??= Load("Drop/Skill");
        potionEffect ??= Load("Drop/Potion");
        chestEffect ??= Load("Drop/Chest");
        contanctEffect ??= Load("Drop/Contact");
        randomRewardEffect ??= Load("Drop/RandomChest");
    }

    private static SceneObject? Load(string path) => Application.Resources.Load<SceneObject>(path);
}
