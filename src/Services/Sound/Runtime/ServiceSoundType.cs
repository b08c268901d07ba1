/*
 * Holds a sound's name as a string; the enum constructor builds it from the type's full name, an
 * underscore and the value.
 */
namespace Nubo.Services.Sound;

public enum NullSounds { Null = 0 }

/// <summary>The name of a service sound.</summary>
public sealed class ServiceSoundType(string name) : CategoryManagerType
{
    public string m_SoundEnum = name;

    public ServiceSoundType(Enum value) : this(SoundManager.FormatEnumName(value)) { }

    public override void SetValue(string value) => m_SoundEnum = value;
    public override string GetValue() => m_SoundEnum;
}
