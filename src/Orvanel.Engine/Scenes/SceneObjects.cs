using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Scenes;

/// <summary>Cloning and destroying scene objects.</summary>
public static class SceneObjects
{
    /// <summary>Clones a template or a live object, with its children and components, under a parent.</summary>
    /// <remarks>
    /// References between the clone's own objects and components are remapped to the clone; lists, arrays,
    /// dictionaries and hash sets are copied, ICloneable values cloned, other references shared. The clone
    /// wakes at once in a loaded scene.
    /// </remarks>
    public static SceneObject Instantiate(SceneObject original, SceneObject parent) =>
        (SceneObject)Clone(original, parent.CreateChild(original.Name), original);

    /// <summary>Clones a template or a live object, with its children and components, at the root of a scene.</summary>
    public static SceneObject Instantiate(SceneObject original, Scene scene) =>
        (SceneObject)Clone(original, scene.CreateObject(original.Name), original);

    /// <summary>Clones the component's object under a parent and answers the clone's matching component.</summary>
    public static T Instantiate<T>(T original, SceneObject parent) where T : Component =>
        (T)Clone(original.SceneObject, parent.CreateChild(original.SceneObject.Name), original);

    /// <summary>Clones the component's object at the root of a scene and answers the clone's matching component.</summary>
    public static T Instantiate<T>(T original, Scene scene) where T : Component =>
        (T)Clone(original.SceneObject, scene.CreateObject(original.SceneObject.Name), original);

    private static object Clone(SceneObject original, SceneObject clone, object wanted)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        CopyTree(original, clone, map);
        foreach (var component in map.Values.OfType<Component>())
        {
            ComponentCloner.Remap(component, map);
            component.OnCloned();
        }
        if (clone.Scene is { IsLoaded: true } scene)
            clone.ActivateTree(scene.World);
        return map[wanted];
    }

    /// <summary>Removes the object at the end of this frame, or once <paramref name="delay"/> game seconds have passed.</summary>
    public static void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target.IsAlive())
            GameLoop.Require().World.Destroy(target!, delay);
    }

    public static void Destroy(Component? target, float delay = 0f)
    {
        if (target.IsAlive())
            GameLoop.Require().World.Destroy(target!, delay);
    }

    /// <summary>Removes the object now, calling OnDisable and OnDestroy before returning.</summary>
    public static void DestroyImmediate(SceneObject? target)
    {
        if (target.IsAlive())
            GameLoop.Require().World.DestroyNow(target!);
    }

    public static void DontDestroyOnLoad(SceneObject target) => GameLoop.Require().Scenes.DontDestroyOnLoad(target);

    /// <summary>Gives <paramref name="clone"/>, freshly made where it belongs, the original's state, components and children.</summary>
    private static void CopyTree(SceneObject original, SceneObject clone, Dictionary<object, object> map)
    {
        clone.Tag = original.Tag;
        clone.Layer = original.Layer;
        clone.Transform.CopyFrom(original.Transform);
        if (!original.ActiveSelf)
            clone.SetActive(false);
        map[original] = clone;
        map[original.Transform] = clone.Transform;
        // Components join before children so that creation order is parent first, like the original.
        var pending = new List<Component>();
        foreach (var component in original.ComponentList)
        {
            if (component.destroyed)
                continue;
            var copy = component.CloneUnattached();
            map[component] = copy;
            pending.Add(copy);
        }
        clone.AttachWithoutWaking(pending);
        foreach (var child in original.ChildList)
        {
            if (!child.destroyed)
                CopyTree(child, clone.CreateChild(child.Name), map);
        }
    }
}
