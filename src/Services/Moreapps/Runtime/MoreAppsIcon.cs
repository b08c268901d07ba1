using Nubo.Services.Sound;
using Nubosoft.Services.Bindings;
using Nubosoft.Services.Functional;

/// <summary>The way to the more-apps page. It stays hidden until the server has supplied its image.</summary>
public class MoreAppsIcon : MoreAppsIconBase
{
    /// <summary>The button's side, in units. The image is decoded to fit twice that in pixels, off the main thread.</summary>
    public const int Side = 144;

    const string UnknownVersion = "-";

    public static MoreAppsIcon Instance = null!;

    public UiImage m_Sprite = null!;

    public override void OpenStore()
    {
        this.PlayClick();
        Analytics.instance.LogEvent("MA_Open");
        MoreApps.Instance.OpenStore();
    }

    public override void Setup() => Show(StoredFolder + "Icon.png").Forget();

    public void SetGuiObjects(bool visible) => GuiElementsManager.Instance.SetElementStatus("MoreAppsIcon", "Creator", !visible);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        SetGuiObjects(false);
        MAServicesData.GetData();
        MoreAppsBase.moreAppsVersionFuture.value.Subscribe(version =>
        {
            m_RemoteVersion = version.GetOrElse(UnknownVersion);
            Init();
        });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Instance = null!;
    }

    async Task Show(string path)
    {
        var token = this.DestroyToken();
        if (await LoadPersistentImageInBackground(path, 2 * Side, 2 * Side) is not { } image)
            return;
        token.ThrowIfCancellationRequested();
        SetGuiObjects(true);
        m_Sprite.Sprite = WholeSprite(image);
        m_Sprite.SetNativeSize();
    }
}
