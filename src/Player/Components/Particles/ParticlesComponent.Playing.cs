namespace VavaVerevu.Components;

public sealed partial class ParticlesComponent
{
    const string COMPLETE_TAG = "complete";

    /// <summary>A steady stream has been started and not stopped.</summary>
    bool playing;

    /// <summary>A stream starts as if it had been running for a lifetime already.</summary>
    bool prewarm;

    /// <summary>Bursts at intervals rather than a steady stream.</summary>
    bool shots;

    /// <summary>0 or less is without end.</summary>
    int shotsCount;
    int shotsParticles;

    /// <summary>Seconds between two shots.</summary>
    float shotsStep;

    /// <summary>Starts emitting, and shows the node if it is hidden.</summary>
    /// <param name="time">Seconds. With 0 or less a stream goes on until it is stopped, and never completes.</param>
    public void Play(float time, Action? onComplete)
    {
        if (!node.visible)
        {
            node.Visible = true;
            node.Opacity = 1;
        }

        if (shots)
            Shoot(shotsCount, time, onComplete);
        else
            Stream(time, onComplete);
    }

    /// <summary>The living particles finish their lives. A pending completion is dropped.</summary>
    public void Stop()
    {
        Tween.Stop(this);
        StopEmitting();
    }

    /// <summary>Holds the timers only: the particles move on, and a stream keeps flowing.</summary>
    public void Pause() => Tween.Pause(this);

    public void UnPause()
    {
        Tween.Unpause(this);
        if (playing)
            system.Play();
    }

    public void PrewarmIfNeeded()
    {
        if (!prewarm)
            return;

        // No late update comes between the simulated steps to give each particle a lifetime of its own.
        system.StartLifetime = (minLifeTime + maxLifeTime) / 2;
        system.Simulate(maxLifeTime);
        system.StartLifetime = maxLifeTime + NEWBORN_MARK;
    }

    void Stream(float time, Action? onComplete)
    {
        playing = true;
        PrewarmIfNeeded();
        system.Play();
        if (time > 0)
        {
            Tween.Stop(this, COMPLETE_TAG);
            Tween.Delay(time, StopEmitting + onComplete).RealTime().Tags(COMPLETE_TAG).Start(this);
        }
    }

    /// <summary>The shots end with whichever runs out first; a count or time that starts at 0 sets no limit.</summary>
    void Shoot(int count, float remaining, Action? onComplete)
    {
        var wait = Tween.Delay(shotsStep, null).Target(this);
        wait.OnComplete(Fire);
        Fire();

        void Fire()
        {
            system.Emit(shotsParticles);

            var goOn = true;
            if (remaining > 0)
            {
                remaining -= shotsStep;
                goOn = remaining > 0;
            }
            if (count > 0)
                goOn &= --count > 0;

            if (goOn)
                wait.Start();
            else if (onComplete is not null)
                wait.OnComplete(onComplete).Start();
        }
    }

    void StopEmitting()
    {
        system.Stop();
        playing = false;
    }
}
