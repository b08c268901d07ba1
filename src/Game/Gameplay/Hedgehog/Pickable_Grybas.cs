/// <summary>A mushroom: a good one is for the hedgehog's back, and a bad one is refused.</summary>
public sealed class Pickable_Grybas : PlantPickable
{
    const string Wanted = "Spikes";
    const float SettleTime = 0.2f, StickTime = 0.5f, ThanksDelay = 0.3f, SizeOnBack = 0.8f;
    const int MostTilt = 50;

    public bool m_BadMushroom;

    bool setToSpike;

    public override void Pick()
    {
        base.Pick();
        if (!m_BadMushroom)
            MakeWanted(Wanted, GameSounds.Ezys.Spikes, Transform);
    }

    public override void Drop()
    {
        if (!setToSpike)
        {
            base.Drop();
            Ezys.GetAnimator().SetBool(Wanted, false);
            return;
        }
        LetGo();

        // Begun on the ground, the turn and the shrinking start from its local values there, and end on the back at
        // four fifths of its local size on the ground.
        TweenRotation.Begin(SceneObject, SettleTime, new Vector3(0, 0, Chance.Range(-MostTilt, MostTilt)));
        TweenScale.Begin(SceneObject, SettleTime, Transform.LocalScale * SizeOnBack);
        Transform.SetParent(Ezys.GetShroomsParent());
        TweenLocalPosition.Begin(SceneObject, StickTime, Vector3.Zero, Stuck, UITweener.Method.EaseOut);
    }

    protected override void OnContactBegan(Collider other)
    {
        OnContactHeld(other);
        if (!m_IsPicked || !m_BadMushroom || other.Name != GardenNames.Body)
            return;
        Ezys.ResetToIdle();
        Ezys.GetAnimator().SetTrigger("NoNo");
        LevelSounds.PlaySound(GameSounds.Ezys.BadShroom, Transform);
    }

    // A mushroom may be touching the back already when it is picked up.
    protected override void OnContactHeld(Collider other) =>
        setToSpike |= m_IsPicked && !m_BadMushroom && other.Name == GardenNames.Back;

    protected override void OnContactEnded(Collider other) => setToSpike &= other.Name != GardenNames.Back;

    void Stuck()
    {
        LevelSounds.PlaySound(Chance.Range(0, 10000) % 2 == 0 ? GameSounds.Voras.WebStuck : GameSounds.Voras.WebStuck2, Transform);
        Deliver(Wanted, "SpikesUsed");
        LevelSounds.PlaySound(GameSounds.Ezys.ShroomGiven, Transform, delay: ThanksDelay);
    }
}
