namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>Seconds between two looks at a request's progress; without any, it is sent anew.</summary>
    const float TIMEOUT = 10;

    /// <summary>Fetches one file, and tries again after an error or a stall.</summary>
    sealed class Download(Resource resource, string address) : IDisposable
    {
        public enum Stage
        {
            Waiting,
            Running,
            Arrived,
            Failed,
            Stalled,
        }

        const int MAX_RETRIES = 4;

        Request? www;
        int triesCount;
        float timeout;

        /// <summary>No request starts below 0, so the first look always sees a change.</summary>
        float previousProgress = -1;

        public Resource Resource => resource;

        public Stage State { get; private set; }

        /// <summary>Null when what arrived is damaged.</summary>
        public object? Content { get; private set; }

        ContentKind Kind =>
            resource.type switch
            {
                Type.Image => ContentKind.Texture,
                Type.Audio or Type.ExternalAudio => ContentKind.Clip,
                Type.Bundle => ContentKind.Bundle,
                _ => ContentKind.Bytes,
            };

        public void Start()
        {
            www = Request.Get(address, Kind).Send();
            State = Stage.Running;
        }

        /// <summary>Once a frame, while it is running.</summary>
        public void Advance()
        {
            if (!www!.IsDone)
                WatchProgress(www.Progress);
            else if (www.Error is not null)
                RetryOrEnd(Stage.Failed);
            else
            {
                Content = ContentOf(www);
                End(Stage.Arrived);
            }
        }

        public void Dispose() => www?.Dispose();

        object? ContentOf(Request request) =>
            Kind switch
            {
                ContentKind.Texture => request.Texture,
                ContentKind.Clip => request.Clip,
                ContentKind.Bundle => request.Bundle,
                _ => request.ContentError is null ? request.Bytes : null,
            };

        void WatchProgress(float progress)
        {
            timeout += Clock.DeltaTime;
            if (timeout <= TIMEOUT)
                return;

            var stalled = progress == previousProgress;
            (timeout, previousProgress) = (0, stalled ? 0 : progress);
            if (stalled)
                RetryOrEnd(Stage.Stalled);
        }

        void RetryOrEnd(Stage failure)
        {
            End(failure);
            if (triesCount++ == MAX_RETRIES)
                return;

            Log.Info("Retry downloading: " + address);
            Start();
        }

        void End(Stage stage)
        {
            Dispose();
            State = stage;
        }
    }
}
