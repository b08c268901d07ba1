/// <summary>Lets an animation's events start an emotion on the animator of this object.</summary>
public sealed class AnimCheckHelper : Behaviour
{
    public void EmotionThink() => Trigger("Think");
    public void EmotionHappy() => Trigger("Happy");
    public void EmotionFuu() => Trigger("Fuu");
    public void EmotionOpen() => Trigger("Open");
    public void EmotionClose() => Trigger("Close");
    public void EmotionEat() => Trigger("Eat");

    void Trigger(string emotion) => Get<Animator>().SetTrigger(emotion);
}
