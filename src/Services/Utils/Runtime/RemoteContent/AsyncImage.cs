using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>A UI image that is filled from a <see cref="CachedTexture"/>, and a sign that shows meanwhile.</summary>
public class AsyncImage : Behaviour
{
    internal UiImage _image = null!;
    internal UiImage _loadingImage = null!;

    /// <summary>Drives one view. Only the load that was asked for last may change it.</summary>
    public class Init
    {
        readonly AsyncImage backing;
        readonly AsyncProperty<Option<Sprite>> _currentSprite = new(None._);
        CancellationTokenSource tokenSource;

        public Init(AsyncImage backing)
        {
            this.backing = backing;
            tokenSource = NewTokenSource();
            backing._image.SceneObject.SetActive(false);
        }

        public IReadOnlyAsyncProperty<Option<Sprite>> currentSprite => _currentSprite;

        public void LoadLocalImage(LocalContent imageData) => LoadLocal(imageData).Forget();

        /// <summary>When no image can be had, the loading sign stays.</summary>
        public void LoadRemoteImage(RemoteContent remoteContent, Option<LocalContent> maybeLocalDefault) =>
            LoadRemote(remoteContent, maybeLocalDefault).Forget();

        async Task LoadLocal(LocalContent imageData)
        {
            var texture = CachedTexture.GetOrCreate(imageData.id);
            var token = Supersede();
            ShowUnlessCancelled(await texture.TryLoadCurrentLocal(imageData, token), token);
        }

        async Task LoadRemote(RemoteContent remoteContent, Option<LocalContent> maybeLocalDefault)
        {
            if (maybeLocalDefault.ValueOut(out var local) && local.id != remoteContent.id)
            {
                Log.Error($"Local default id does not match remote id! {local.id} != {remoteContent.id}");
                maybeLocalDefault = None._;
            }
            var texture = CachedTexture.GetOrCreate(remoteContent.id);
            var token = Supersede();
            StartAnimation();
            ShowUnlessCancelled(await texture.LoadAndCache(remoteContent, maybeLocalDefault, token), token);
        }

        CancellationToken Supersede()
        {
            tokenSource.Cancel();
            tokenSource.Dispose();
            tokenSource = NewTokenSource();
            return tokenSource.Token;
        }

        CancellationTokenSource NewTokenSource() => CancellationTokenSource.CreateLinkedTokenSource(backing.DestroyToken());

        // A download runs to its end whatever its token says, so it may arrive after a newer image or after the view has gone.
        void ShowUnlessCancelled(Option<Texture> loaded, CancellationToken token)
        {
            if (!token.IsCancellationRequested && backing.Exists() && loaded.ValueOut(out var texture))
                UpdateImage(texture);
        }

        void UpdateImage(Texture texture)
        {
            StopAnimation();
            backing._image.SceneObject.SetActive(true);
            var sprite = Sprite.FromTexture(texture, pivot: new(0.5f, 0.5f));
            backing._image.Sprite = sprite;
            _currentSprite.Value = Some.a(sprite);
            backing.Find<UiRect>()?.MarkForLayout();
        }

        void StartAnimation() => backing._loadingImage.SceneObject.SetActive(true);

        void StopAnimation() => backing._loadingImage.SceneObject.SetActive(false);
    }
}
