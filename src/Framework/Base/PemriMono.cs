namespace Vornwise.Framework.Base;

/// <summary>The common base of components: it splits creation, first frame and destruction into ordered hooks.</summary>
public class PemriMono : Component
{
    private AudioSource? mAudioSource;
    private IBinder? mBinder;

    public AudioSource? audioSource => mAudioSource = mAudioSource.Live() ?? Get<AudioSource>();

    /// <summary>The half of a screen that holds its references, on the same object.</summary>
    public IBinder? binder => mBinder = (mBinder as Node).Live() as IBinder ?? Get<IBinder>();

    public static void PlayAudio(AudioSource? audioSource, AudioClip? audioClip, bool loop) =>
        AudioUtility.PlayAudio(audioSource, audioClip, loop);

    public void PlayAudio(AudioClip? audioClip, bool loop) => PlayAudio(audioSource, audioClip, loop);

    protected override void OnCreate()
    {
        OnAwakeBefore();
        OnAwake();
        OnAwakeAfter();
    }

    protected override void OnFirstFrame()
    {
        OnStartBefore();
        OnStart();
        OnStartAfter();
    }

    protected override void OnDestroy()
    {
        OnOnDestroyBefore();
        OnOnDestroy();
    }

    protected virtual void OnAwakeBefore() { }

    protected virtual void OnAwake() { }

    protected virtual void OnAwakeAfter() { }

    protected virtual void OnStartBefore() { }

    protected virtual void OnStart() { }

    protected virtual void OnStartAfter() { }

    protected virtual void OnOnDestroyBefore() { }

    protected virtual void OnOnDestroy() { }
}
