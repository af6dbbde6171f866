namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>The resources that one load has to fetch. Disposing it abandons their requests.</summary>
    sealed class Batch(AssetsManager assets) : IDisposable
    {
        const int MAX_REQUESTS = 5;
        const string MEMBER_PREFIX = "assets/files/";

        readonly List<Download> downloads = [];
        readonly List<Resource> webpPictures = [];
        readonly List<Resource> bundleMembers = [];

        public bool IsEmpty => downloads.Count + webpPictures.Count + bundleMembers.Count == 0;

        /// <summary>Takes a reference whatever becomes of the file, since the scope will give one back.</summary>
        public void Add(Resource resource)
        {
            resource.referenceCount++;
            if (resource.loading)
                return;

            if (resource.content is not null)
                resource.InvokeCallbacks();
            else if (resource.bundle is { } bundle)
            {
                resource.loading = true;
                bundleMembers.Add(resource);
                bundle.referenceCount++;
                if (!bundle.loading && !bundle.loaded)
                    Fetch(bundle);
            }
            else if (!resource.loaded)
                Fetch(resource);
        }

        /// <summary>Looks at everything once, and says whether to go on waiting.</summary>
        public bool Advance() => AdvanceDownloads() | AdvanceWebpPictures() | PrepareMembers();

        public void TakeOutMembers()
        {
            foreach (var member in bundleMembers)
            {
                if (member.bundle!.content is AssetBundle bundle)
                    Deliver(member, bundle.Load(MEMBER_PREFIX + member.filename));
                else
                    GiveUp(member, forGood: false);

                if (member.content is null)
                    assets.Unload(member.bundle);
            }
        }

        public void Dispose() => downloads.ForEach(download => download.Dispose());

        void Fetch(Resource resource)
        {
            resource.loading = true;
            var folder = assets.folder;
            if (resource.type == Type.ExternalImage)
            {
                resource.webpLoader = assets.imageLoader.Get(
                    resource.key,
                    folder.AddressOf(resource.filename)
                );
                resource.webpLoader.Load();
                webpPictures.Add(resource);
            }
            else if (resource.type == Type.ExternalAudio && folder.IsLocal)
            {
                // The host can only open a file of this machine; one on the web is fetched like any other sound.
                var host = assets.player.playerStoreBinding;
                resource.opusLoader = host.CreateOpusAudioClip(folder.PathOf(resource.filename));
                Deliver(resource, resource.opusLoader?.audioClip);
            }
            else
            {
                downloads.Add(new(resource, folder.AddressOf(resource.filename)));
                if (downloads.Count <= MAX_REQUESTS)
                    downloads[^1].Start();
            }
        }

        bool AdvanceDownloads()
        {
            var running = 0;
            foreach (var download in downloads)
            {
                if (download.State == Download.Stage.Waiting && running < MAX_REQUESTS)
                    download.Start();
                if (download.State != Download.Stage.Running)
                    continue;

                download.Advance();
                if (download.State == Download.Stage.Running)
                    running++;
                else if (download.State == Download.Stage.Arrived)
                    Deliver(download.Resource, download.Content);
                else
                    GiveUp(download.Resource, forGood: download.State == Download.Stage.Stalled);
            }
            return running > 0;
        }

        bool AdvanceWebpPictures()
        {
            for (var i = webpPictures.Count - 1; i >= 0; i--)
            {
                var (picture, loader) = (webpPictures[i], webpPictures[i].webpLoader!);
                if (loader.IsLoaded)
                    Deliver(picture, loader.GetTexture());
                else if (!loader.loading)
                    GiveUp(picture, forGood: false);
                else
                    continue;
                webpPictures.RemoveAt(i);
            }
            return webpPictures.Count > 0;
        }

        /// <summary>Has workers decode the members of open bundles. A bundle may be another batch's to fetch.</summary>
        bool PrepareMembers()
        {
            var pending = false;
            foreach (var member in bundleMembers)
            {
                var open = member.bundle!.content as AssetBundle;
                open?.Prepare(MEMBER_PREFIX + member.filename);
                pending |= open?.IsPreparing ?? member.bundle.loading;
            }
            return pending;
        }

        void Deliver(Resource resource, object? content)
        {
            if (resource.type == Type.LZFCompressedData && content is byte[] bytes)
                content = DecodeCompressedTable(bytes, assets.folder.AddressOf(resource.filename));

            (resource.content, resource.loading, resource.loaded) = (content, false, true);

            resource.InvokeCallbacks();
        }

        /// <param name="forGood">No later batch is to try again.</param>
        static void GiveUp(Resource resource, bool forGood) =>
            (resource.loading, resource.loaded) = (false, forGood);
    }
}
