/// <summary>A flower, for the hedgehog's hand.</summary>
public sealed class Pickable_Gele : PlantPickable
{
    const string Wanted = "Flower";
    const float HandOverTime = 0.25f, ThanksDelay = 0.4f;

    bool setToGrab;

    public override void Pick()
    {
        base.Pick();
        MakeWanted(Wanted, GameSounds.Ezys.WantsFlower, Transform);
    }

    public override void Drop()
    {
        if (!setToGrab)
        {
            base.Drop();
            Ezys.GetAnimator().SetBool(Wanted, false);
            return;
        }
        LetGo();
        TweenPosition.Begin(SceneObject, HandOverTime, Ezys.GetFlowerPosition(), Transform.Position, Taken, UITweener.Method.EaseOut);
    }

    protected override void OnContactBegan(Collider other) => setToGrab |= other.Name == GardenNames.Hand;

    protected override void OnContactEnded(Collider other) => setToGrab &= other.Name != GardenNames.Hand;

    void Taken()
    {
        Transform.SetParent(Ezys.GetFlowerPosition());
        Transform.LocalScale *= new Vector3(-1, 1, 1);

        // Drawn as a part of the hedgehog from here on, so that the paw closes over the stem.
        SetInFront(false);
        Deliver(Wanted, "FlowerTaken");
        LevelSounds.PlaySound(GameSounds.Ezys.GetsFlower, Transform, delay: ThanksDelay);
    }
}
