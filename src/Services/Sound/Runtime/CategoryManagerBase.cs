using Nubosoft.Services.Utils;

namespace Nubo.Services.Sound;

/// <summary>Finds assets by name: in the manager's tables, which are all its arrays of entries, or else by loading them.</summary>
public abstract class CategoryManagerBase<CLASS, CUSTOM> : InstanceBehaviour<CLASS>
    where CLASS : Component where CUSTOM : CategoryManagerEntity
{
    readonly Dictionary<string, CUSTOM> m_Dictionary = [];

    public static string FormatEnumName(Enum value) => $"{value.GetType().FullName}_{value}";

    public object? GetObject(string type)
    {
        if (!m_Dictionary.TryGetValue(type, out var entry))
            return LoadObject(type);
        return entry.GetObject() is var held && !IsMissing(held) ? held : LoadObject(entry.GetFileName());
    }

    public abstract object? LoadObject(string? fileNme);

    protected override void OnCreated()
    {
        base.OnCreated();
        Misc.RunClassFields<CUSTOM[]?>(this, table =>
        {
            foreach (var entry in table ?? [])
                m_Dictionary[entry.GetName()] = entry;
        });
    }
}

/// <summary>A row of a manager's table.</summary>
public abstract class CategoryManagerEntity
{
    public abstract string GetName();
    public abstract string? GetFileName();
    public abstract object? GetObject();
}

/// <summary>Holds the name of a row.</summary>
public abstract class CategoryManagerType
{
    public abstract void SetValue(string value);
    public abstract string GetValue();
}
