namespace Orvanel.Engine.Animation;

/// <summary>Every clip and controller of the clip files, by name; a name may be defined only once across the files.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorController> _controllers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    /// <summary>Every clip loaded, by name.</summary>
    public IReadOnlyDictionary<string, AnimationClip> Clips => _clips;

    /// <summary>Every controller loaded, by name.</summary>
    public IReadOnlyDictionary<string, AnimatorController> Controllers => _controllers;

    /// <summary>Loads every *.json file of the folder, in name order, and checks that each controller's clips exist.</summary>
    public static ClipLibrary LoadFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"The clip folder '{folder}' does not exist.");
        var library = new ClipLibrary();
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            library.Add(ClipLoader.LoadFile(path));
        library.Validate();
        return library;
    }

    /// <summary>Adds one file's clips and controllers; throws naming both files when a name is taken.</summary>
    public void Add(ClipFile file)
    {
        foreach (var clip in file.Clips)
            Claim(file.FileName, "clip", clip.Name, _clips, clip);
        foreach (var controller in file.Controllers)
            Claim(file.FileName, "controller", controller.Name, _controllers, controller);
    }

    /// <summary>Throws naming the file and controller when a controller's state plays a clip that no file defines.</summary>
    public void Validate()
    {
        foreach (var controller in _controllers.Values)
        {
            foreach (var state in controller.States)
            {
                if (!_clips.ContainsKey(state.Clip))
                    throw new ClipLoadException(_files["controller " + controller.Name], $"controller '{controller.Name}'",
                        $"state '{state.Name}' plays clip '{state.Clip}', which no clip file defines.");
            }
        }
    }

    /// <summary>The clip called <paramref name="name"/>; throws naming it when none is loaded.</summary>
    public AnimationClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No clip file defines a clip '{name}'.");

    /// <summary>Sets up <paramref name="animator"/> with the controller's states and transitions.</summary>
    public void Apply(string controller, Animator animator)
    {
        if (!_controllers.TryGetValue(controller, out var found))
            throw new KeyNotFoundException($"No clip file defines a controller '{controller}'.");
        found.ApplyTo(animator, _clips);
    }

    private void Claim<T>(string fileName, string kind, string name, Dictionary<string, T> table, T item)
    {
        var key = $"{kind} {name}";
        if (_files.TryGetValue(key, out var earlier))
            throw new ClipLoadException(fileName, $"{kind} '{name}'", $"the name is already defined in {earlier}.");
        _files[key] = fileName;
        table[name] = item;
    }
}
