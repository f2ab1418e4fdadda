using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>A headless scene with an effect registry over small tables, and units built in the battlefield's shape.</summary>
/// <remarks>
/// A unit is a root with its state controller, stat sheet and sphere collider, and a "Model" child with the animator,
/// the attack controller and the weapon class; the right hand is at (0.3, 1, 0) of the model, the weapon point under it.
/// </remarks>
internal sealed class AnimScene : IDisposable
{
    public static readonly Vector3 RightHand = new(0.3f, 1f, 0f);
    public static readonly Vector3 LeftHand = new(-0.3f, 1f, 0f);

    public AnimScene(AnimStruct? animations = null, Effect? effects = null)
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Anim", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Anim");
        Host.Resources.Register("Sound/Test", new AudioClip("Test", new float[64]));
        Registry = Loaded.CreateObject("AnimManager").AddComponent<AnimManager>();
        Registry.UseTables(animations ?? new AnimStruct(), effects ?? new Effect());
        Loaded.CreateObject("Audio").AddComponent<AudioManager>();
    }

    public HeadlessHost Host { get; }

    public Scene Loaded { get; }

    public AnimManager Registry { get; }

    public RecordingAudioDevice Audio => Host.Headless.RecordedAudio;

    /// <summary>A unit at <paramref name="position"/>, player side (layer 12) or enemy side (layer 13), its controller initialised.</summary>
    public AnimationContol Unit(Vector3 position, bool isPlayer = false, bool withHands = true, IRandomSource? random = null) =>
        Unit<AnimationContol>(position, isPlayer, withHands, random);

    public T Unit<T>(Vector3 position, bool isPlayer = false, bool withHands = true, IRandomSource? random = null) where T : AnimationContol, new()
    {
        var root = Loaded.CreateObject(isPlayer ? "Player" : "Enemy");
        root.Layer = isPlayer ? 12 : 13;
        root.Transform.Position = position;
        var state = root.AddComponent<HeroStateControl>();
        state.isPlayer = isPlayer;
        // The stat set-up needs the stat tables; these units keep the bare sheet.
        state.isInit = true;
        root.AddComponent<HeroInfo>();
        root.AddComponent<HeroAbillity>().random = random;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Center = new Vector3(0f, 0.9f, 0f);
        var model = root.CreateChild("Model");
        model.AddComponent<Animator>();
        var control = model.AddComponent<T>();
        model.AddComponent<ClassAttack>();
        if (withHands)
        {
            var right = model.CreateChild("HandRight");
            right.Transform.LocalPosition = RightHand;
            right.CreateChild(AnimationContol.WeaponPointName);
            model.CreateChild("HandLeft").Transform.LocalPosition = LeftHand;
        }
        control.Init();
        return control;
    }

    /// <summary>An effect row with a template and the test sound.</summary>
    public static EffectData EffectRow(string name, GenShootEffectType kind, float destroyTime = 0.5f, float[]? offset = null, string template = "Effect/HitSlash") => new()
    {
        Name = name,
        Effectstring = template,
        GENSHOOTEFFECTTYPE = kind,
        Destroytime = destroyTime,
        Offeset = offset ?? [0f, 0f, 0f],
        Audiosource = "Sound/Test",
    };

    public static AnimStructData AnimRow(string name, string kind, string weaponClass, string clip = "Attack1", string hit = "") => new()
    {
        Name = name,
        Animtype = kind,
        Classattacktype = weaponClass,
        Animclip = clip,
        Hiteffect = hit,
    };

    public void Dispose() => Host.Dispose();
}
