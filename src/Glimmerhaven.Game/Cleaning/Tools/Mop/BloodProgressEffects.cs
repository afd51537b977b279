using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.Cleaning.Tools.Mop;

/// <summary>The dirt that a cleaning tool picks up, in stages that darken its head and tint its particles.</summary>
internal sealed class BloodProgressEffects : Component
{
    internal Renderer[] _renderers = [];

    /// <summary>One per stage, from clean to fully dirty.</summary>
    internal required Material[] _materials;

    /// <summary>The dirt that fills one stage.</summary>
    internal float _progressToNextStage = 1;

    internal ParticleEmitter[] _particleSystems = [];
    internal Gradient _colorGradient = new(Color.White);
    internal Action<float>? _onProgressNormalized;
    internal Action? _onMaxProgress;
    internal Action? _onReset;

    private float _currentProgress;
    private int _currentStage;

    private int LastStage => _materials.Length - 1;

    public float TotalProgress => _progressToNextStage * _currentStage + _currentProgress;

    public float ProgressNormalised => LastStage <= 0 ? 0 : TotalProgress / (_progressToNextStage * LastStage);

    public bool CanAddProgress() => _currentStage < LastStage;

    /// <summary>
    /// One pass of a dirt-taking tool over a stain: it cleans by the power, taking on the dirt, while the tool can take
    /// dirt and the stain can still be cleaned, and otherwise smears the stain back. Tells whether it cleaned.
    /// </summary>
    public bool Wipe(Blot stain, float power, float dirt, float smearPower, float smearAngle)
    {
        if (CanAddProgress() && stain.CanClean())
        {
            stain.CleanHit(power);
            Sfx.Play(SoundNames.MopClean, ChannelNames.Tool);
            AddProgress(dirt);
            return true;
        }
        Sfx.Play(SoundNames.MopBloodied, ChannelNames.Tool);
        if (BlotGlobalController.InstanceIfAlive is { } blots)
            stain.RestoreHealth(blots.BlotRestorationTexture, smearAngle, smearPower);
        return false;
    }

    public void AddProgress(float progress)
    {
        if (!CanAddProgress())
            return;
        _currentProgress += progress;
        bool stageChanged = false;
        while (_currentProgress > _progressToNextStage && CanAddProgress())
        {
            _currentStage++;
            stageChanged = true;
            if (CanAddProgress())
                _currentProgress -= _progressToNextStage;
            else
            {
                _currentProgress = 0;
                _onMaxProgress?.Invoke();
            }
        }
        if (stageChanged)
            ShowStage();
        ShowParticles();
        _onProgressNormalized?.Invoke(ProgressNormalised);
    }

    public void ResetProgress()
    {
        _currentProgress = 0;
        _currentStage = 0;
        _onProgressNormalized?.Invoke(0);
        ShowParticles();
        ShowStage();
        _onReset?.Invoke();
    }

    public void SetProgressNormalised(float progress)
    {
        ResetProgress();
        AddProgress(_progressToNextStage * LastStage * progress);
    }

    protected override void OnCreate() => ShowStage();

    private void ShowStage()
    {
        if (_materials.Length == 0)
            return;
        Material stage = _materials[_currentStage];
        foreach (Renderer renderer in _renderers)
            renderer.Materials = [.. renderer.Materials.Select(_ => stage)];
    }

    private void ShowParticles()
    {
        if (LastStage <= 0)
            return;
        Color color = _colorGradient.At((_currentProgress / _progressToNextStage + _currentStage) / LastStage);
        foreach (ParticleEmitter particles in _particleSystems)
            particles.StartColor = color;
    }
}
