namespace Mosswood.Engine;

/// <summary>The words in which scenes and templates are written. Places are local to the parent.</summary>
public static class SceneBuilding
{
    public static SceneObject AddChild(
        this SceneObject parent, string name, Spot at = default, float scale = 1, float angle = 0, bool active = true)
    {
        var child = new SceneObject(name, parent) { Layer = parent.Layer };
        child.Transform.LocalPosition = at;
        child.Transform.LocalScale = new(scale, scale, 1);
        child.Transform.Angle = angle;
        child.SetActive(active);
        return child;
    }

    /// <summary>A drawing, or one part of it, with an object for each part inside. Without a name it takes the art's.</summary>
    public static SceneObject AddRig(
        this SceneObject parent, Part art, Spot at = default, float scale = 1, float angle = 0, bool active = true, string? name = null)
    {
        var rig = parent.AddArtChild(name ?? art.Name, at, scale, angle, active);
        art.Build(rig);
        return rig;
    }

    /// <summary>A drawing, or one part of it, as a single picture: cheaper than a rig where nothing inside moves.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, Part art, Spot at = default, float scale = 1, float angle = 0, bool active = true, string? name = null) =>
        parent.AddArtChild(name ?? art.Name, at, scale, angle, active).Add(new SpriteRenderer { Sprite = art.Sprite });

    /// <summary>The standard camera, which shows y from -3.84 to 3.84.</summary>
    public static Camera AddCamera(this SceneObject scene, string name = "Main Camera") => scene.AddChild(name, (0, 0, -30)).Add<Camera>();

    public static Animator AddAnimator(this SceneObject rig, Controller controller) => rig.Add(new Animator { Controller = controller });

    /// <summary>Plays one clip whenever the object is active.</summary>
    public static Animator AddAnimator(this SceneObject rig, Clip clip) => rig.AddAnimator(new Controller().State("Playing", clip));

    /// <summary>The object that stands for a part in this rig.</summary>
    public static SceneObject Part(this SceneObject rig, PartName part) =>
        part.FindIn(rig) ?? throw new InvalidOperationException($"\"{rig.Path}\" has no part \"{part.Name}\".");

    /// <summary>Poses a rig with these parts showing, and the other alternatives of their switches hidden.</summary>
    public static SceneObject Showing(this SceneObject rig, params ReadOnlySpan<PartName> parts)
    {
        foreach (var part in parts)
        {
            foreach (var rival in part.Rivals)
                rival.FindIn(rig)?.SetActive(false);
            rig.Part(part).SetActive(true);
        }
        return rig;
    }

    /// <summary>Poses a rig with one part turned: degrees, anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject rig, PartName part, float angle)
    {
        rig.Part(part).Transform.Angle = angle;
        return rig;
    }

    /// <summary>Makes the object face the other way.</summary>
    public static SceneObject Mirrored(this SceneObject target)
    {
        target.Transform.LocalScale *= new Vector3(-1, 1, 1);
        return target;
    }

    /// <summary>Gives all that the object and its children draw one sorting order.</summary>
    public static SceneObject Sorted(this SceneObject target, int order)
    {
        foreach (var renderer in target.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder = order;
        return target;
    }

    /// <summary>Puts all that the object and its children draw under one mask, or under all.</summary>
    public static SceneObject Masked(this SceneObject target, MaskMode mode, SpriteMask? mask = null)
    {
        foreach (var renderer in target.FindAllInChildren<Renderer>(includeInactive: true))
            (renderer.MaskMode, renderer.Mask) = (mode, mask);
        return target;
    }

    /// <summary>In a UI rectangle the place is in UI units from its centre, and two holders bring the art to its drawn size.</summary>
    static SceneObject AddArtChild(this SceneObject parent, string name, Spot at, float scale, float angle, bool active) =>
        parent.Transform.UiRect is null
            ? parent.AddChild(name, at, scale, angle, active)
            : parent.AddRect($"{name} place", at, size: (0, 0)).AddChild("World units", scale: Sprite.PixelsPerUnit)
                .AddChild(name, default, scale, angle, active);
}
