/// <summary>A component that follows the language. A change reaches it also while its object is inactive.</summary>
public abstract class LocalizedBehavior : Behaviour
{
    public abstract void Translate();
}
