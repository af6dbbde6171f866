namespace VavaVerevu;

public sealed partial class ImageLoader
{
    /// <summary>
    /// Fetches a WebP picture and hands the finished request to the host, which gives the texture. The request has
    /// decoded the picture on a worker by then: the host need only take <see cref="Request.Texture"/>.
    /// </summary>
    public sealed class WebpImageLoader(string path)
    {
        /// <summary>A loader that is neither loading nor loaded with a texture has failed, or is idle.</summary>
        public bool loading;

        bool loaded;
        Request? www;
        Texture? texture;

        /// <summary>Whether the texture is there. Asking is what moves the loader on.</summary>
        public bool IsLoaded
        {
            get
            {
                if (www is { IsDone: true })
                    Finish(www);
                return texture is not null;
            }
        }

        public void Load()
        {
            if (loading || loaded)
                return;

            loading = true;
            www = Request.Get(Address.Of(path), ContentKind.Texture).Send();
        }

        public Texture? GetTexture() => texture;

        public void Unload()
        {
            www?.Dispose();
            texture?.Destroy();
            (www, texture) = (null, null);
            loading = loaded = false;
        }

        void Finish(Request request)
        {
            (www, loading, loaded) = (null, false, request.Error is null);
            try
            {
                if (loaded)
                    texture = PlayerStoreBinding.instance?.CreateTexture2DFromWebP(request);
                else
                    Log.Error($"Cannot fetch {request.Url}: {request.Error}");
            }
            catch (Exception exception)
            {
                Log.Exception(exception, request);
            }
            request.Dispose();
        }
    }
}
