namespace Mosswood.Content;

/// <summary>
/// The wood is drawn twice: darkened and unmasked, and over that in its own colours inside the light. All that is lit
/// has one sorting order to itself, so that it is clipped to the light in one go.
/// </summary>
static class WoodStage
{
    const int NightOrder = -4, BeamOrder = -3, PoolOrder = -2, LitOrder = -1;

    static readonly Color Moonlight = new(0.45f, 0.54f, 0.96f);

    public static OwlMaskController AddSearchLight(this SceneObject scene, Spot torch)
    {
        var light = scene.AddChild("SearchLight");
        var mask = light.AddSprite(Art.WoodLight.Pool, active: false).SceneObject.Sorted(PoolOrder);
        mask.Add(new SpriteMask { Sprite = Sprite.Disc(radius: 1.1f) });
        var beam = light.AddChild("Ray", at: torch, active: false);
        beam.Add(new SpriteRenderer { Sprite = Art.WoodLight.Ray.SoftSprite, SortingOrder = BeamOrder });
        return light.Add(new OwlMaskController { m_MaskObj = mask.Transform, m_LightBeam = beam.Transform });
    }

    /// <summary>Returns the animals, in the order of their turns.</summary>
    public static SceneObject[] AddWood(this SceneObject scene, Owl_AnimalsManager manager)
    {
        scene.AddScenery(Art.WoodSky).Sorted(NightOrder);
        var wood = scene.AddScenery(Art.NightWood);
        SceneObject[] animals = [.. WoodAnimal.All.Select(animal => wood.AddAnimal(animal, manager))];

        var night = scene.AddChild("Night");
        List<(SceneObject Lit, SceneObject Dark)> twins = [];
        night.AddTwin(wood, Moonlight, twins);
        night.Sorted(NightOrder).Add(new NightTwin
        {
            m_Lit = [.. twins.Select(pair => pair.Lit)],
            m_Dark = [.. twins.Select(pair => pair.Dark)],
        });
        wood.Sorted(LitOrder).Masked(MaskMode.Inside, manager.m_MaskControll.m_MaskObj.Get<SpriteMask>());

        // Only now, since the hand is neither darkened nor masked.
        var lizard = animals[0].Get<Driezas_HeadToggle>();
        lizard.m_Hint = animals[0].AddTapHint(at: (0.1f, 0.4f));
        scene.AddParticles("Fireflies", Sparkles.Motes(Color.Hex(0xffe27a), about: 20), at: (0, -0.6f));
        return animals;
    }

    /// <summary>Copies only what is drawn. Eyes and things that glow keep their colours.</summary>
    static void AddTwin(this SceneObject parent, SceneObject lit, Color shade, List<(SceneObject, SceneObject)> twins)
    {
        if (lit.Name == "Eyes" || lit.Name.StartsWith("Glow", StringComparison.Ordinal))
            shade = Color.White;

        var dark = parent.AddChild(lit.Name, lit.Transform.LocalPosition, active: lit.IsActiveSelf);
        twins.Add((lit, dark));
        if (lit.Find<SpriteRenderer>() is { } picture)
            dark.Add(new SpriteRenderer { Sprite = picture.Sprite!.Dyed(shade), Color = picture.Color });
        foreach (var child in lit.Transform.Children)
            dark.AddTwin(child.SceneObject, shade, twins);
    }
}
