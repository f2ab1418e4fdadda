using Orvanel.Game.heroes;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.towns;

/// <summary>The castles: the catalogue from the castle table, which of them the player holds and at what level, and the one chosen.</summary>
/// <remarks>Levels live in the player record's <c>castleLvArray</c>; the chosen castle is <c>curCastle</c>, which is always held.</remarks>
[Requires(typeof(SaveManager), typeof(LegionManager))]
public sealed partial class CastleManager : Component
{
    public static CastleManager? instance;

    public CASTLE castleData = new();
    public SceneObject? castleListShadow;
    public List<SceneObject> castleList = [];
    public SceneObject? castleEnemyShadow;
    public List<SceneObject> castleEnemy = [];
    public List<Sprite> castleImageList = [];
    public List<Sprite> castleImageSkillList = [];
    public int curCastle;
    public int curEnemyCastle;
    public Dictionary<string, CastleInfo> dic = new(StringComparer.Ordinal);
    public int castleUnlockCost = 15;
    public SceneObject? playerCastleRoot;
    public SceneObject? playerCastleShadow;
    public SceneObject? playerCastleRootEnemy;
    public SceneObject? playerCastleShadowEnemy;
    public string curCastleName = "";
    public SceneObject? enemyCastle;
    public Button? gridBtn;
    public SceneObject? levelUpPanel;
    public Transform? levelUpRewardPanel;
    public AudioClip? lvUpSound;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Builds the catalogue: one entry per castle row, in table order, with the picture of the same position.</summary>
    public void Init()
    {
        dic.Clear();
        var rows = castleData.dataArray;
        for (var i = 0; i < rows.Length; i++)
        {
            dic[rows[i].KEY] = new CastleInfo
            {
                castleData = rows[i],
                castleImage = i < castleImageList.Count ? castleImageList[i] : null,
                castleSkillImage = i < castleImageSkillList.Count ? castleImageSkillList[i] : null,
            };
        }
    }

    /// <summary>The castle's level: 0 when not held; the chosen castle counts as held at level 1 at least.</summary>
    public int GetCastleLv(string key)
    {
        if (!dic.ContainsKey(key))
            return 0;
        var recorded = CastleLevels.Parse(Player.castleLvArray).GetValueOrDefault(key);
        return key == Player.curCastle ? Math.Max(1, recorded) : recorded;
    }

    public string GetCastleName(string key) => Row(key)?.NAME ?? "";

    public string GetCastleSkillName(string key) => Row(key)?.Skillname ?? "";

    public string GetCastleDesc(string key) => Row(key)?.DESC ?? "";

    public Sprite? GetCastleImage(string key) => dic.TryGetValue(key, out var info) ? info.castleImage : null;

    public Sprite? GetCastleSkillImage(string key) => dic.TryGetValue(key, out var info) ? info.castleSkillImage : null;

    /// <summary>The castle's position in the catalogue, or 0 for a key it lacks.</summary>
    public int GetCastleIdx(string key) => dic.TryGetValue(key, out var info) ? Math.Max(0, Array.IndexOf(castleData.dataArray, info.castleData)) : 0;

    private CASTLEData? Row(string key) => dic.TryGetValue(key, out var info) ? info.castleData : null;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;
}
