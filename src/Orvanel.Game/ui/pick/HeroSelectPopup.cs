using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.ui.pick;

/// <summary>The pick of one unit among three distinct candidates, into the legion (start mode) or the arena roster, as a series of picks or one.</summary>
public sealed partial class HeroSelectPopup : Component
{
    public RectTransform townPanel = null!;
    public CastleManager? castleManager;
    public List<RenderTexture> renderTextureList = [];
    public AudioClip? selectSound;
    public AudioClip? openSound;
    public int curStage;

    /// <summary>The keys of the candidates shown now, whose figures stand on the preview stages.</summary>
    public List<string> tempUnitList = [];

    public List<int> gradeList = [];

    /// <summary>The chance per stage reached that an arena pick draws one grade higher.</summary>
    public float lvUpFactor = 0.3f;

    public int firstUnitCount;

    /// <summary>Picks in an opening series.</summary>
    public int firstUnitMax = 3;

    /// <summary>The line above the cards telling which pick of the series this is.</summary>
    public Label? stepText;

    /// <summary>Raised when a series' last pick is made, or when no candidate is left to offer.</summary>
    public event Action? SeriesEnded;

    public bool IsShowing => SceneObject.ActiveSelf;

    /// <summary>The cards of the picks shown now, in order.</summary>
    public IReadOnlyList<PickCard> Cards => [.. townPanel.SceneObject.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<PickCard>()!)];

    public void OpenStartMode()
    {
        Show();
        firstUnitCount = 0;
        InitSelect(true, false);
    }

    /// <summary>The first series of an arena run at <paramref name="stage"/>.</summary>
    public void Open(int stage)
    {
        Show();
        (firstUnitCount, curStage) = (0, stage);
        InitSelect(true, true);
    }

    /// <summary>One arena pick between stages.</summary>
    public void OpenSelect(int stage)
    {
        Show();
        curStage = stage;
        InitSelect(false, true);
    }

    public void InitSelect(bool isFirst, bool isArenaMode)
    {
        gradeList.Clear();
        var random = GameHost.Current?.Random ?? new SeededRandom(1);
        var grade = isArenaMode ? PickCandidates.ArenaGrade(curStage, lvUpFactor, random) : 0;
        tempUnitList = [];
        foreach (var old in townPanel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        tempUnitList = DrawCandidates(grade, isArenaMode, random);
        if (tempUnitList.Count == 0)
        {
            // Every unit is already taken: nothing to offer, so the series is over.
            ClosePanel();
            SeriesEnded?.Invoke();
            return;
        }
        var legion = LegionManager.instance!;
        // The legion's list stages are the pick's unless it was given its own.
        if (renderTextureList.Count == 0)
            renderTextureList = [.. legion.renderTextures.Take(PickCandidates.Count)];
        legion.SetCameraList(true);
        for (var c = 0; c < tempUnitList.Count; c++)
        {
            var key = tempUnitList[c];
            var card = PickCard.Build(townPanel, key);
            card.SceneObject.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            var sheet = legion.unitDB[key].GetComponent<HeroAbillity>()!;
            card.Show(sheet, c < renderTextureList.Count ? renderTextureList[c] : null, PickRoster.IsArenaHeld(key));
            card.button.onClick.AddListener(() => SelecHero(key, isFirst, isArenaMode));
            UpdateHeroCamera(key, c);
        }
        // A pick between arena stages is a series of one, whatever the opening series counted.
        if (stepText is not null)
            Utility.SetLocalizeTerm("PickHeroStep", stepText).Show("PickHeroStep", isFirst ? firstUnitCount + 1 : 1, isFirst ? firstUnitMax : 1);
    }

    public void SelecHero(string key, bool isFisrt, bool isArenaMode)
    {
        AudioManager.PlaySoundEffect(selectSound, Vector3.Zero, 1f);
        PickRoster.Add(key, isArenaMode);
        ClearStages();
        SceneObject.SetActive(false);
        if (isFisrt)
        {
            firstUnitCount += 1;
            if (firstUnitCount < firstUnitMax)
            {
                SceneObject.SetActive(true);
                InitSelect(true, isArenaMode);
                return;
            }
        }
        SeriesEnded?.Invoke();
    }

    /// <summary>Stands the candidate <paramref name="key"/> on the preview stage of card <paramref name="c"/>.</summary>
    public void UpdateHeroCamera(string key, int c) => LegionManager.instance!.UpdateHeroCameraList(c, key);

    public void ClosePanel()
    {
        ClearStages();
        SceneObject.SetActive(false);
    }

    private static List<string> DrawCandidates(int grade, bool isArenaMode, IRandomSource random)
    {
        var legion = LegionManager.instance!;
        // A full arena roster offers its own units again; their picks add nothing.
        if (isArenaMode && PickRoster.ArenaKeys() is { Count: > 9 } arena)
            return PickCandidates.Draw([arena], 0, _ => true, random);
        Func<string, bool> accept = isArenaMode ? _ => true : key => !PickRoster.Holds(key);
        return PickCandidates.Draw(legion.heroRandomGrade, grade, accept, random);
    }

    private void Show()
    {
        AudioManager.PlaySoundEffect(openSound, Vector3.Zero, 1f);
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
    }

    private void ClearStages()
    {
        var legion = LegionManager.instance;
        for (var c = 0; c < tempUnitList.Count && legion is not null; c++)
            legion.UpdateHeroCameraList(c, "");
        legion?.SetCameraList(false);
        tempUnitList = [];
    }
}
