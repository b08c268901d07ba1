/*
 * Finds the shipped configuration records' text by a fixed resource path.
 */
namespace Nubosoft.Builder.CodeGen;

public static class RemoteConfigResource
{
    public static TextResource? resource => Resources.Load<TextResource>("Builder-Generated/RemoteConfigData");
}
