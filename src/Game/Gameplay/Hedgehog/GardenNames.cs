/// <summary>The names by which the garden's components know what they touch.</summary>
public static class GardenNames
{
    public const string CloudShadow = "Cloud_Shadow";
    public const string Hand = "HandCollider", Back = "BackCollider", Mouth = "EatCollider", Body = "RainCollider";
}
