/*
 * Copies the service templates from the resources in a fixed order and registers each component
 * under its runtime type. Most go through Build, which joins GetObject and AddObject; the
 * grown-ups pair may come from an override template. A template that is missing is logged and the
 * build goes on, so the other services still come up. Afterwards services can be looked up or
 * destroyed by type.
 */
using Arbelo.core.reactive;
using Nubo.Services.Sound;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Popups;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>Builds every service from its template when it is created. The services are then reached through their classes.</summary>
public sealed class Services : InstanceBehaviour<Services>
{
    /// <summary>Set before the build, it leaves out the more-apps icon and page.</summary>
    public static bool wasLaunchedFromGameSceneDirectly;

    internal Transform m_GuiParent = null!, m_SystemParent = null!;
    internal Transform? uiCameraSpaceParent;
    internal UiRect _mainScreenTopLeftEdge = null!;
    internal Camera _uiCamera = null!;

    /// <summary>
    /// Keyed by the component's runtime type, so there is one entry per type, and a lookup by a
    /// base class finds nothing.
    /// </summary>
    readonly Dictionary<Type, Component> m_Objects = [];

    public Camera uiCamera => _uiCamera;
    public Transform guiParent => m_GuiParent;

    public IRxRef<bool> mainScreenVisibleRx { get; } = RxRef.A(true);

    /// <summary>Copies the template of a name; null when there is none, or when it lacks the component.</summary>
    public T? GetObject<T>(string value, Transform? t) where T : Component =>
        Resources.Load<SceneObject>(value)?.Copy(t ?? Transform).Find<T>();

    /// <summary>
    /// For "GrownUps" it tries "GrownUps_Override" first and copies the plain template when that
    /// gives no component.
    /// </summary>
    public T? GetObjectOrOverride<T>(string value, Transform? t) where T : Component =>
        GetObject<T>(value + "_Override", t) is var replacement && replacement.Exists() ? replacement : GetObject<T>(value, t);

    public void AddObject(Component? o)
    {
        if (!o.Exists())
        {
            Log.Error("Services object null ");
            return;
        }
        // A duplicate is logged but still takes over the entry; the earlier component is not
        // destroyed.
        if (m_Objects.ContainsKey(o.GetType()))
            Log.Error($"Services object duplicate {o}");
        m_Objects[o.GetType()] = o;
    }

    /// <summary>The service registered under exactly this type.</summary>
    public Option<T> GetObjectIfInitialized<T>() where T : Component =>
        m_Objects.TryGetValue(typeof(T), out var service) ? Some.a((T)service) : default;

    public void DestroyObject(Component o, bool andSceneObject)
    {
        // The entry goes before the component does, so a lookup no longer returns it. When nothing
        // is registered under the type, nothing is destroyed.
        if (!m_Objects.Remove(o.GetType()))
            Log.Error($"Services object not found {o}");
        else if (andSceneObject)
            o.SceneObject.DestroyNow();
        else
            o.DestroyNow();
    }

    // While a service is being created, only those above it exist.
    protected override void OnCreated()
    {
        base.OnCreated();
        Build<GuiElementsManager>("GuiElementsManager", m_SystemParent);
        Build<LanguageManager>("LanguageManager", m_SystemParent);
        Build<KidLock>("KidLock", m_GuiParent);
        var popups = GetObject<PopupManager>("PopupManager", m_GuiParent);
        // Handed over before any popup is requested through the manager; a missing manager is
        // skipped here and logged by AddObject.
        popups?.maybeCameraScreenSpaceParent = uiCameraSpaceParent;
        AddObject(popups);
        if (!wasLaunchedFromGameSceneDirectly)
        {
            Build<MoreAppsIcon>("MoreAppsIcon", m_GuiParent);
            Build<MoreApps>("MoreApps", m_GuiParent);
        }
        AddObject(GetObjectOrOverride<GrownUps>("GrownUps", m_GuiParent));
        AddObject(GetObjectOrOverride<GrownUpsIcon>("GrownUpsIcon", m_GuiParent));
        Build<BackWindow>("BackPanel", m_GuiParent);
        Build<BackManager>("BackManager", m_SystemParent);
        Build<Loader>("Loader", m_GuiParent);
        Build<SplashScreen>("SplashScreen", m_GuiParent);
        Build<ServiceStateManager>("State", m_SystemParent);
        Build<Fader>("Fader", m_SystemParent)?.Init(uiCamera);
        Build<SoundManager>("SoundManager", m_SystemParent);
        Build<ResetDialog>("ResetDialog", m_GuiParent);
        // The flag is static and outlives this object, so it is cleared to apply to one build. A
        // later build has the more-apps parts again unless the flag is set anew.
        wasLaunchedFromGameSceneDirectly = false;
    }

    /// <summary>
    /// Returns null after logging when there is no such component, hence the conditional call on
    /// the Fader.
    /// </summary>
    T? Build<T>(string template, Transform parent) where T : Component
    {
        var service = GetObject<T>(template, parent);
        AddObject(service);
        return service;
    }
}
