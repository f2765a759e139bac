namespace MirvoKit;

public sealed class MusicPlayerSettings : AudioPlayerSettings
{
    public const int AnyScene = -1;

    /// <summary>Starts by itself, once a run, in the first scene that the two fields below select.</summary>
    public AudioClip? DefaultTrack;

    /// <summary>A scene index, <see cref="AnyScene"/>, or anything lower for never.</summary>
    public int DefaultTrackCenterScene = AnyScene;

    public PlayPoint DefaultTackPlayPointAroundScene = PlayPoint.At;
    public float DefaultTrackStartVolume = 1f;
    public float DefaultTrackFadeInDuration;

    /// <summary>Where a scene has to lie in the scene list, seen from the centre scene.</summary>
    public enum PlayPoint
    {
        Before,
        BeforeOrAt,
        At,
        AtOrAfter,
        After,
    }

    public override int Order => 5;
    public override string Name => "Music Player";
    public override string Description => "Play music tracks, fade between them and control volume and mute state.";

    internal bool SelectsScene(int index) => DefaultTrackCenterScene < 0
        ? DefaultTrackCenterScene == AnyScene
        : DefaultTackPlayPointAroundScene switch
        {
            PlayPoint.Before => index < DefaultTrackCenterScene,
            PlayPoint.BeforeOrAt => index <= DefaultTrackCenterScene,
            PlayPoint.At => index == DefaultTrackCenterScene,
            PlayPoint.AtOrAfter => index >= DefaultTrackCenterScene,
            PlayPoint.After => index > DefaultTrackCenterScene,
            _ => false,
        };
}
