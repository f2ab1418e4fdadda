using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.skills;

public sealed partial class ActiveManager
{
    /// <summary>One button of the bar and the card it holds; every part the scene leaves out is skipped.</summary>
    public sealed class ActiveSkillInfo
    {
        /// <summary>The weapon active slot's card key.</summary>
        public string skillName = "";

        public string skillType = "";

        /// <summary>A card button's cooldown; the capacity of the weapon, dodge and potion buttons.</summary>
        public float maxValue;

        public Button? activeBtn;
        public Slider? activeSlider;

        /// <summary>The slot's card row; a row with every field unset when the slot is empty.</summary>
        public CardData cardData = new();

        public CardInfo cardInfo = new();

        /// <summary>The class slot's charges, "current/maximum".</summary>
        public Label? cost;

        public UITooltipSlotCharacter? tooltip;

        /// <summary>The whole button with its ring and captions, shown or hidden together.</summary>
        public SceneObject? panel;

        public Image? icon;
        public SceneObject? lockObject;
        public Label? lockLabel;

        private Action? _click;
        private bool _interactable;

        /// <summary>Whether a press does anything.</summary>
        public bool HasClick => _click is not null;

        /// <summary>Whether the button can be pressed; kept here too, so a bar without its buttons still gates the auto-battle.</summary>
        public bool Interactable
        {
            get => _interactable;
            set
            {
                _interactable = value;
                if (activeBtn is not null)
                    activeBtn.Interactable = value;
            }
        }

        /// <summary>The slider's maximum and value, as last set.</summary>
        public float SliderMax { get; private set; }

        public float SliderValue { get; private set; }

        public bool HasCard => !string.IsNullOrEmpty(cardData.Cardname);

        /// <summary>The press action; a rebuild drops the one before.</summary>
        public void SetClick(Action? click)
        {
            if (activeBtn is not null && _click is not null)
                activeBtn.onClick.RemoveListener(_click);
            _click = click;
            if (activeBtn is not null && click is not null)
                activeBtn.onClick.AddListener(click);
        }

        public void SetSlider(float max, float value)
        {
            SliderMax = max;
            if (activeSlider is not null)
                activeSlider.MaxValue = max;
            SetSliderValue(value);
        }

        public void SetSliderValue(float value)
        {
            SliderValue = value;
            activeSlider?.SetValueWithoutNotify(value);
        }

        public void SetTooltip(string key)
        {
            if (tooltip is not null)
                tooltip.key = key;
        }

        public void SetIcon(Sprite? sprite)
        {
            if (icon is not null)
                icon.Sprite = sprite;
        }

        public void SetLock(string? caption)
        {
            lockObject?.SetActive(caption is not null);
            if (lockLabel is not null)
                lockLabel.Text = caption ?? "";
        }

        public void SetShown(bool shown) => (panel ?? activeBtn?.SceneObject)?.SetActive(shown);

        /// <summary>Empties the slot: no card, no tooltip, the empty icon, no press.</summary>
        public void Clear(Sprite? emptyIcon)
        {
            maxValue = 0f;
            cardData = new CardData();
            cardInfo = new CardInfo();
            SetTooltip("");
            SetIcon(emptyIcon);
            SetClick(null);
        }
    }

    /// <summary>The charges of a class skill that is cast on charges instead of a cooldown.</summary>
    public sealed class ClassSkillInfo
    {
        public int maxClassCount;
        public int curClassCount;

        /// <summary>The charges one cast spends.</summary>
        public int useClassCount;

        /// <summary>The class card whose charges these are.</summary>
        public string skillName = "";

        /// <summary>Adds <paramref name="i"/> charges (negative spends) when they are <paramref name="cardName"/>'s, kept between 0 and the maximum.</summary>
        public void AddCount(string cardName, int i)
        {
            if (cardName != skillName)
                return;
            curClassCount = Math.Max(0, Math.Min(maxClassCount, curClassCount + i));
        }
    }
}
