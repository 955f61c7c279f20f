/*
 * Holds the ad service's rewarded video and drives it through its events. Initilize must have
 * found an ad service first: until then IsLoaded is false, and requesting or showing does nothing.
 * From there the handlers keep the cycle going: a failed load schedules a retry, while a reward or
 * a close requests the next video. Screens learn of a reward only through the static event.
 */
namespace Velmora.Game;

/// <summary>Keeps one rewarded video requested, and tells the screens when one was watched out. It lives across scenes.</summary>
public sealed class RewardedVideoAd : Component
{
    private const float FirstRetryDelay = 2;
    private const float LongestRetryDelay = 120;

    private static RewardedVideoAd? _instance;

    private IRewardedVideo? _rewardBasedVideo;
    private float _retryDelay = FirstRetryDelay;
    private Routine? _retry;

    /// <summary>Every subscriber hears it; each pays only if <see cref="GameConstants.checkForWatchVideo"/> is its own tag.</summary>
    public static event Action? onRewardedVideoAdCompletedEvent;

    /// <summary>
    /// A destroyed component counts as none, so callers need only a null check.
    /// </summary>
    public static RewardedVideoAd? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    public bool IsLoaded => _rewardBasedVideo?.IsLoaded ?? false;

    /// <summary>Runs again after every consent answer, but subscribes only once, or each reward would be paid once per answer.</summary>
    public void Initilize()
    {
        if (App.Services.MobileAds is not { } ads)
        {
            return;
        }

        ads.Initialize(App.Services.Settings.AdsAppId);
        if (_rewardBasedVideo is null)
        {
            _rewardBasedVideo = ads.RewardedVideo;
            _rewardBasedVideo.Loaded += HandleRewardBasedVideoLoaded;
            _rewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
            _rewardBasedVideo.Opened += HandleRewardBasedVideoOpened;
            _rewardBasedVideo.Started += HandleRewardBasedVideoStarted;
            _rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
            _rewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
            _rewardBasedVideo.LeftApplication += HandleRewardBasedVideoLeftApplication;
        }

        RequestRewardBasedVideo();
    }

    public void RequestRewardBasedVideo()
    {
        // Any request replaces the pending retry; otherwise the timer would fire later and load a
        // second time.
        _retry?.Stop();
        _rewardBasedVideo?.Load(AdRequest.Plain, App.Services.Settings.RewardedVideoId);
    }

    public void ShowRewardedAd()
    {
        // IsLoaded can be true only when the video field is set, which is what makes the
        // null-forgiving call below valid.
        if (IsLoaded)
        {
            _rewardBasedVideo!.Show();
        }
    }

    protected override void Awake()
    {
        Log.Debug($"Awake called !{Node.Name}");
        KeepIfFirst(ref _instance);
    }

    private static void HandleRewardBasedVideoOpened() => Log.Debug("HandleRewardBasedVideoOpened event received");

    private static void HandleRewardBasedVideoStarted() => Log.Debug("HandleRewardBasedVideoStarted event received");

    private static void HandleRewardBasedVideoLeftApplication() => Log.Debug("HandleRewardBasedVideoLeftApplication event received");

    private void HandleRewardBasedVideoLoaded()
    {
        Log.Debug("HandleRewardBasedVideoLoaded event received");
        // A success ends the run of failures, so the next one waits two seconds again.
        _retryDelay = FirstRetryDelay;
    }

    private void HandleRewardBasedVideoFailedToLoad(string message)
    {
        Log.Debug($"HandleRewardBasedVideoFailedToLoad event received with message: {message}");
        _retry?.Stop();
        _retry = After(_retryDelay, RequestRewardBasedVideo);
        // The wait doubles after it has been used: successive failures wait 2, 4, 8, 16, 32 and 64
        // seconds, then 120, because 128 is capped, and stay at 120 until a load succeeds.
        _retryDelay = Math.Min(2 * _retryDelay, LongestRetryDelay);
    }

    private void HandleRewardBasedVideoRewarded(double amount, string type)
    {
        Log.Debug($"HandleRewardBasedVideoRewarded event received for {amount} {type}");
        onRewardedVideoAdCompletedEvent?.Invoke();
        RequestRewardBasedVideo();
    }

    private void HandleRewardBasedVideoClosed()
    {
        Log.Debug("HandleRewardBasedVideoClosed event received");
        // Closing raises no reward event, but it still requests a replacement, so a video that was
        // closed without a reward is followed by another.
        RequestRewardBasedVideo();
    }
}
