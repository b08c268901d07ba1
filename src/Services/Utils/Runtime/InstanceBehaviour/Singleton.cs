namespace Nubosoft.Services.Utils;

/// <summary>A plain object that is made on first use and reached through its class.</summary>
public class Singleton<T> where T : class, new()
{
    static T? instance;

    protected Singleton() { }

    public static T Instance => instance ??= new T();
}
