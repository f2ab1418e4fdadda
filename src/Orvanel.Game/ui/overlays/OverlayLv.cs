using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;

namespace Orvanel.Game.ui.overlays;

/// <summary>The level and grade labels over one placed unit set, shown while the game is not in play.</summary>
/// <remarks>Whether it shows is decided by its layer, which stays active: an overlay cannot bring itself back once hidden.</remarks>
public sealed partial class OverlayLv : Component
{
    public SceneObject? unit;
    public SceneObject? thisObj;
    public RectTransform? rectT;
    public CanvasGroup? canvasG;
    public bool isInit;
    public UnitSet? unitSet;
    public Label? textLv;
    public Label? textGrade;
    public SceneObject? item0;
    public SceneObject? item1;
    public SceneObject? item2;

    /// <summary>Whether the unit set it stands over is gone.</summary>
    public bool IsOrphaned => isInit && !unit.IsAlive();

    /// <summary>Binds the overlay to a unit set's object, fills its labels and shows it.</summary>
    public void SetUnit(SceneObject tgtUnit)
    {
        thisObj = SceneObject;
        rectT = GetComponent<RectTransform>();
        canvasG = GetComponent<CanvasGroup>();
        unit = tgtUnit;
        unitSet = tgtUnit.GetComponent<UnitSet>();
        UpdateLvInfo();
        isInit = true;
        SceneObject.SetActive(true);
    }

    /// <summary>Refreshes the labels from the unit set's level and grade.</summary>
    public void UpdateLvInfo()
    {
        if (unitSet is null)
            return;
        if (textLv is not null)
            textLv.Text = LevelTexts.Of(unitSet.cur.lv);
        if (textGrade is not null)
            textGrade.Text = unitSet.cur.grade.ToString(CultureInfo.InvariantCulture);
    }

    protected override void FixedUpdate()
    {
        if (!isInit)
            return;
        if (!unit.IsAlive())
        {
            SceneObjects.Destroy(SceneObject);
            isInit = false;
            return;
        }
        ActiveImage(unit!.ActiveInHierarchy);
        if (rectT is not null)
            OverlayPlacement.TryPlace(rectT, unit.Transform.Position);
        Transform.LocalScale = Vector3.One;
    }

    // Indexed: it runs every physics step for every placed set.
    private void ActiveImage(bool active)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.GetChild(i).SetActive(active);
    }
}
