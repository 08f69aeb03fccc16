/*
 * Forwards each name to the run that holds the calling thread, looked up anew at every access.
 * Without a run, Runtime.Current throws InvalidOperationException. When a nested Runtime takes the
 * thread over, the same names lead to its services until it is disposed of, so a service kept in a
 * static field would outlive its run.
 */
namespace nl.Orvek.Engine;

/// <summary>The services of the run on this thread. Projects import this class statically and write <c>Time.Delta</c>.</summary>
public static class Services
{
    public static Host Platform => Runtime.Current.Host;
    public static ContentFolder Assets => Platform.Content;
    public static DataFolder Files => Platform.Files;
    public static Logger Log => Runtime.Current.Log;
    public static RandomSource Rng => Runtime.Current.Rng;
    public static PreferenceStore Prefs => Runtime.Current.Prefs;
    public static SceneStack Scenes => Runtime.Current.Scenes;
    public static FrameClock Time => Runtime.Current.Time;
    public static TweenRunner Tweens => Runtime.Current.Tweens;
    public static PhysicsWorld Physics => Runtime.Current.Physics;
    public static SoundMixer Mixer => Runtime.Current.Mixer;
    public static PointerDevice Pointer => Runtime.Current.Pointer;
    public static KeyboardDevice Keyboard => Runtime.Current.Keyboard;
    public static UiInput Ui => Runtime.Current.Ui;
    public static LayoutQueue Layouts => Runtime.Current.Layouts;
}
