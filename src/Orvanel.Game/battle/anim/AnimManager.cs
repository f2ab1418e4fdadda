using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Content;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.battle.anim;

/// <summary>The scene-wide effect and animation registry: every animation record by name, and each weapon class's attack and finishing chains.</summary>
/// <remarks>
/// Built once from <see cref="animStructData"/> and <see cref="effectData"/> by <see cref="UseTables(AnimStruct, Effect)"/>. Records are
/// values: a caller's copy never changes the registry's. A class no row names has no list here until a caller adds an empty one.
/// </remarks>
public sealed class AnimManager : Component
{
    public AnimStruct animStructData = new();
    public Effect effectData = new();

    public static AnimManager? instance;

    public Dictionary<string, AttackAnimStruct> animDic = new(StringComparer.Ordinal);
    public Dictionary<string, List<string>> _ClipAttackList = new(StringComparer.Ordinal);
    public Dictionary<string, List<string>> _ClipFinishAttack = new(StringComparer.Ordinal);

    // A second registry object leaves the first in place.
    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Takes the two tables of a loaded data set and builds the registry from them.</summary>
    public void UseTables(GameTables tables) => UseTables(tables.AnimStruct, tables.Effect);

    /// <summary>Takes the two tables and builds the registry from them, after making sure the clips and templates they name are in the resources.</summary>
    public void UseTables(AnimStruct animations, Effect effects)
    {
        animStructData = animations;
        effectData = effects;
        AnimResources.Register(Application.Resources);
        Build();
    }

    /// <summary>The effect record of the first Effect row named <paramref name="key"/> (case-sensitive); the empty record when none is.</summary>
    /// <remarks>Offsets of fewer than three numbers are refused by the data check; should one get here, a missing number reads as 0.</remarks>
    public EffectObject CreateAttackAnimStructData(string key)
    {
        var row = TableRows.First(effectData, r => r.Name == key);
        if (row is null)
            return EffectObject.Empty;
        return new EffectObject
        {
            effect = Resource<SceneObject>(row.Effectstring),
            genPos = row.GENSHOOTEFFECTTYPE,
            cameraShake = row.Camerashakestring,
            delay = row.Delay,
            destroyTime = row.Destroytime,
            offset = EffectRows.Offset(row),
            rotate = default,
            audio = Resource<AudioClip>(row.Audiosource),
        };
    }

    private void Build()
    {
        animDic = new(StringComparer.Ordinal);
        _ClipAttackList = new(StringComparer.Ordinal);
        _ClipFinishAttack = new(StringComparer.Ordinal);
        foreach (var row in animStructData.dataArray)
        {
            animDic[row.Name] = Record(row);
            var lists = row.Animtype switch
            {
                AnimationRows.NormalKind => _ClipAttackList,
                AnimationRows.FinishKind => _ClipFinishAttack,
                _ => null,
            };
            if (lists is null)
                continue;
            if (!lists.TryGetValue(row.Classattacktype, out var list))
                lists[row.Classattacktype] = list = [];
            list.Add(row.Name);
        }
        WarnOfIdleClasses();
    }

    // Units of such a class read an empty chain and never strike: worth a line at start-up rather than a silent battle.
    private void WarnOfIdleClasses()
    {
        var idle = Enum.GetNames<ClassAttackType>().Where(name => !_ClipAttackList.ContainsKey(name)).ToList();
        if (idle.Count > 0)
            Log.Warning($"The animation table has no \"Normal\" attack rows for the {string.Join(", ", idle)} class{(idle.Count > 1 ? "es" : "")}: their units stand idle.");
    }

    private AttackAnimStruct Record(AnimStructData row) => new()
    {
        name = "",
        animClip = Resource<AnimationClip>(row.Animclip),
        shootObj = CreateAttackAnimStructData(row.Shootobject),
        hitEffect = CreateAttackAnimStructData(row.Hiteffect),
        buffEffect = CreateAttackAnimStructData(row.Buffeffect),
        slashEffect = CreateAttackAnimStructData(row.Slasheffect),
        killEffect = CreateAttackAnimStructData(row.Killeffect),
        bodyEffect = CreateAttackAnimStructData(row.Bodyeffect),
        weaponEffect = CreateAttackAnimStructData(row.Weaponeffect),
        aoeEffect = CreateAttackAnimStructData(row.Aoeeffect),
        shootEffect = CreateAttackAnimStructData(row.Shooteffect),
        range = row.Range,
    };

    // An empty path names nothing on purpose; a path that names nothing is warned about by the store.
    private static T? Resource<T>(string path) where T : class =>
        path.Length == 0 ? null : Store.Load<T>(path);

    private static ResourceStore Store => Application.Resources;
}
