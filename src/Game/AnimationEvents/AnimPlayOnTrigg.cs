/// <summary>Raises the float "Growth" of whatever it touches, for as long as it touches it.</summary>
public sealed class AnimPlayOnTrigg : Behaviour
{
    const float GrowthPerStep = 0.01f;

    public float progg;

    protected override void OnContactHeld(Collider other)
    {
        progg += GrowthPerStep;
        other.Get<Animator>().SetFloat("Growth", progg);
    }
}
