namespace Kestrin.Platform;

public sealed partial class DesktopAdverts
{
    /// <summary>The rewarded "video": a timed card. Running to the end pays, then closes; leaving early only closes.</summary>
    sealed class Video(DesktopAdverts owner) : IRewardedVideo
    {
        public long startStamp;
        bool m_loaded;
        bool m_loading;
        bool m_paid;

        public bool IsLoaded => m_loaded;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action? Started;
        public event Action<string, double>? Rewarded;
        public event Action? Closed;

        // Nothing on a desktop card leads out of the game.
        public event Action? LeftApplication
        {
            add { }
            remove { }
        }

        public void Load(string unit, IReadOnlyDictionary<string, string> extras)
        {
            if (m_loading) return;
            m_loading = true;
            owner.Later(() =>
            {
                m_loading = false;
                if (owner.OnShow == Showing.Video)
                {
                    FailedToLoad?.Invoke("a video is on show");
                    return;
                }
                m_loaded = true;
                Loaded?.Invoke();
            });
        }

        /// <summary>Shows the loaded video; one that cannot be shown closes at once, so that every show ends in a close.</summary>
        public void Show() => owner.Later(() =>
        {
            if (!m_loaded || owner.OnShow != Showing.None)
            {
                Closed?.Invoke();
                return;
            }
            m_loaded = false;
            m_paid = false;
            startStamp = owner.m_clock.GetTimestamp();
            Opening?.Invoke();
            owner.SetShowing(Showing.Video);
            Started?.Invoke();
        });

        /// <summary>Pays and closes once the video has run its time.</summary>
        public void Tick()
        {
            if (owner.OnShow != Showing.Video || m_paid) return;
            if (owner.m_clock.GetElapsedTime(startStamp).TotalSeconds < owner.VideoSeconds) return;
            m_paid = true;
            owner.Later(() => Rewarded?.Invoke("tip", 1));
            owner.Later(Finish);
        }

        public void Close()
        {
            if (owner.OnShow != Showing.Video || m_paid) return;
            m_paid = true;
            owner.Later(Finish);
        }

        void Finish()
        {
            owner.SetShowing(Showing.None);
            Closed?.Invoke();
        }
    }
}
