namespace Mosswood.Engine;

/// <summary>
/// Some clips, bound to the objects of one tree. A pose is built up from the rest pose and then applied; whatever any
/// of the clips keys belongs to the puppet, and is at rest while no clip moves it.
/// </summary>
sealed class Puppet
{
    readonly SceneObject _root;
    readonly List<Limb> _limbs = [];
    readonly Dictionary<string, Limb?> _byName = [];
    readonly Dictionary<Clip, (Limb?[] Tracks, Limb?[] Changes)> _bound = [];

    public Puppet(SceneObject root, IEnumerable<Clip> clips)
    {
        _root = root;
        foreach (var clip in clips)
            Bind(clip);
    }

    /// <summary>Parts that are new to the puppet rest as they stand now.</summary>
    public void Bind(Clip clip) => _bound[clip] = (
        [.. clip.Tracks.Select(track => LimbNamed(track.Part)?.Own(track.Channel))],
        [.. clip.Changes.Select(change => LimbNamed(change.Part)?.Own(change))]);

    public void Unbind(Clip clip) => _bound.Remove(clip);

    public void Rest()
    {
        foreach (var limb in _limbs)
            limb.Rest();
    }

    public void Add(Clip clip, float time)
    {
        var (tracks, changes) = _bound[clip];
        for (var i = 0; i < tracks.Length; i++)
            tracks[i]?.Combine(clip.Tracks[i].Channel, clip.Tracks[i].ValueAt(time));
        for (var i = 0; i < changes.Length && clip.Changes[i].Time <= time; i++)
            changes[i]?.Take(clip.Changes[i]);
    }

    /// <summary>Makes the pose that <see cref="Blend"/> last produced the one that it blends from.</summary>
    public void BeginFade()
    {
        foreach (var limb in _limbs)
            limb.BeginFade();
    }

    /// <summary>Mixes the pose built so far with the one at the start of the fade; at 1 only the new one is left.</summary>
    public void Blend(float weight)
    {
        foreach (var limb in _limbs)
            limb.Blend(weight);
    }

    public void Apply()
    {
        foreach (var limb in _limbs)
            limb.Apply();
    }

    Limb? LimbNamed(string name)
    {
        if (_byName.TryGetValue(name, out var known))
            return known;
        if (new PartName(name).FindIn(_root) is not { } target)
        {
            EngineLog.Error($"An animation of \"{_root.Path}\" moves \"{name}\", and there is no such part.", _root);
            return _byName[name] = null;
        }
        if (_limbs.Find(limb => limb.Target == target) is not { } limb)
            _limbs.Add(limb = new(target));
        return _byName[name] = limb;
    }
}
