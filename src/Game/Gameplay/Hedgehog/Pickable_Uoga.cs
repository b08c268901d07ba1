/// <summary>A berry, for the hedgehog's mouth.</summary>
public sealed class Pickable_Uoga : PlantPickable
{
    const string Wanted = "OpenMouth";
    const float SwallowTime = 0.2f;

    bool setToEat;
    Vector3 mouthPos;

    public override void Pick()
    {
        base.Pick();
        MakeWanted(Wanted, GameSounds.Ezys.OpenMouth, Ezys.GetAnimator().Transform);
    }

    public override void Drop()
    {
        if (!setToEat)
        {
            // Missing the mouth, the berry falls to the ground and can be picked again once it
            // lands.
            base.Drop();
            Ezys.GetAnimator().SetBool(Wanted, false);
            return;
        }

        // Locked for good: picked again while it shrinks, it would count twice.
        LetGo();
        Ezys.PlayEatSound();
        // Only X and Y come from the mouth; the berry keeps its own depth.
        TweenPosition.Begin(SceneObject, SwallowTime, mouthPos.WithZ(Transform.Position.Z));
        TweenScale.Begin(SceneObject, SwallowTime, new Vector3(0.1f, 0.1f, 1), SceneObject.Destroy);
        // Counted at once, not at the end of the tween, which destroys this object.
        Deliver(Wanted, "Eat");
    }

    protected override void OnContactBegan(Collider other) => OnContactHeld(other);

    protected override void OnContactHeld(Collider other)
    {
        // Stored again at each held contact, so the berry heads for where the mouth was last
        // touched.
        if (other.Name == GardenNames.Mouth)
            (setToEat, mouthPos) = (true, other.Transform.Position);
    }

    protected override void OnContactEnded(Collider other) => setToEat &= other.Name != GardenNames.Mouth;
}
