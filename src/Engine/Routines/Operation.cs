namespace Mosswood.Engine;

/// <summary>Work that ends later. A routine that yields it resumes once it is done.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    protected internal void Complete() => IsDone = true;
}
