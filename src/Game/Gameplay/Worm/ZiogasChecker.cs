/// <summary>Lets the grasshopper's animations set off its jump and its landing.</summary>
public sealed class ZiogasChecker : Behaviour
{
    public void EmotionJump() => Get<Animator>().SetTrigger("Jump");

    public void EmotionLand() => Get<Animator>().SetTrigger("Land");
}
