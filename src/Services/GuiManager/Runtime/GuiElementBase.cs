/// <summary>Something that looks at the hide requests again after each change to them.</summary>
public class GuiElementBase : Behaviour
{
    public virtual void Refresh() { }
}
