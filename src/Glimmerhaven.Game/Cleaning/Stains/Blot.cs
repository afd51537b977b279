using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>A blood or dirt mark on a surface, worn down by cleaning tools and smeared back by dirty ones.</summary>
internal abstract class Blot : Interactable
{
    public static readonly PropertyId OpacityPropertyID = Decal.Opacity;
    public static readonly PropertyId TexturePropertyID = new("_Texture2D");
    public static readonly PropertyId ColorPropertyID = new("_Color");
    public static readonly PropertyId SmudgeTexturePropertyID = Decal.SecondaryTexture;
    public static readonly PropertyId SmudgeOpacityPropertyID = Decal.SecondaryOpacity;
    public static readonly PropertyId SmudgeRotationPropertyID = Decal.SecondaryRotation;

    private const float FadeInTime = 0.3f;
    private const float OpacityTime = 0.3f;
    private const float FadeOutTime = 0.2f;

    internal required Decal _decalProjector;

    internal required Collider _collider;

    /// <summary>Between 0 and 1.</summary>
    internal float _destroyHealthTreshold = 0.5f;

    private float _health = 1;
    private float _smudgeOpacity;
    private Material _material = null!;
    private Action<Blot>? _cleanedCallback;
    private bool _isBeingResored;

    /// <summary>Set by hand on placed stains, and by the spawner on spawned ones.</summary>
    public bool IsBlood { get; set; }

    /// <summary>Not clamped below: a hard hit may leave it under 0.</summary>
    public float Health => _health;

    public float SmudgeOpacity => _smudgeOpacity;

    /// <summary>Destroyed, or put away in a pool, from where it may come back as another stain.</summary>
    public bool IsGone => IsDestroyed || !Node.IsActive;

    protected override void OnCreate()
    {
        // Each stain tints and fades a copy of its own.
        _material = _decalProjector.Material.Copy();
        _decalProjector.Materials = [_material];
    }

    protected override void OnDestroy() => StopMaterialTweens();

    public override void OnInteractionAction(InteractionSystem context) { }

    /// <summary>A stain is worked on with a held tool, never used with a tap.</summary>
    public override bool CanBeInteracted(InteractionSystem context) => false;

    public void Setup(Action<Blot>? cleanedCallback)
    {
        _health = 1;
        _smudgeOpacity = 0;
        _collider.Enabled = true;
        _cleanedCallback = cleanedCallback;
        _isBeingResored = false;
        StopMaterialTweens();
        _material.SetFloat(OpacityPropertyID, 0);
        _material.SetFloat(SmudgeOpacityPropertyID, 0);
        _material.TweenFloat(OpacityPropertyID, _health, FadeInTime);
    }

    public void Setup(Texture texture, Action<Blot>? cleanedCallback)
    {
        Setup(cleanedCallback);
        _material.SetTexture(TexturePropertyID, texture);
    }

    public void SetColor(Color color) => _material.SetColor(ColorPropertyID, color);

    public bool CanClean() => _health > _destroyHealthTreshold;

    public void CleanHit(float cleanAmount)
    {
        _health -= cleanAmount;
        if (!CanClean())
            _collider.Enabled = false;
        StopMaterialTweens();
        ChangeSmudge(-cleanAmount);
        ShowHealth();
    }

    /// <summary>A smear by a tool too dirty to clean. Only the first smear since the setup chooses the smudge's look.</summary>
    public void RestoreHealth(Texture restorationBlotTexture, float rotation, float restorationAmount)
    {
        bool stopped = _smudgeOpacity < 1 || _health < 1;
        if (stopped)
            StopMaterialTweens();
        if (!_isBeingResored)
        {
            _isBeingResored = true;
            _material.SetTexture(SmudgeTexturePropertyID, restorationBlotTexture);
            _material.SetFloat(SmudgeRotationPropertyID, rotation);
        }
        ChangeSmudge(restorationAmount);
        if (_health != 1)
        {
            _health = MathF.Min(_health + restorationAmount, 1);
            // A fading stain that the smear lifts back above the threshold can be aimed at and cleaned again.
            if (CanClean() && _cleanedCallback is not null)
                _collider.Enabled = true;
        }
        // Stopping the tweens also stopped any fade in progress; this picks it up again where it belongs.
        if (stopped)
            ShowHealth();
    }

    /// <summary>Takes the stain away at once, as though it had been cleaned and faded.</summary>
    public void CleanAtOnce()
    {
        _health = 0;
        _collider.Enabled = false;
        StopMaterialTweens();
        ReportCleaned();
    }

    /// <summary>Puts saved values back at once; a saved stain already clean is reported cleaned straight away.</summary>
    public void SetHealthAndSmudgeValues(float health, float smudgeOpacity)
    {
        _health = health;
        _smudgeOpacity = smudgeOpacity;
        if (!CanClean())
            _collider.Enabled = false;
        StopMaterialTweens();
        _material.SetFloat(SmudgeOpacityPropertyID, smudgeOpacity);
        _material.SetTexture(SmudgeTexturePropertyID, BlotGlobalController.InstanceIfAlive?.BlotRestorationTexture);
        _material.SetFloat(OpacityPropertyID, health);
        if (!CanClean())
            ReportCleaned();
    }

    private void ChangeSmudge(float delta)
    {
        if ((delta > 0 && _smudgeOpacity >= 1) || (delta < 0 && _smudgeOpacity <= 0))
            return;
        _smudgeOpacity = Scalar.Clamp01(_smudgeOpacity + delta);
        _material.TweenFloat(SmudgeOpacityPropertyID, _smudgeOpacity, OpacityTime);
    }

    /// <summary>Brings the opacity to the health, and fades a stain that is clean away to nothing.</summary>
    private void ShowHealth() =>
        _material
            .TweenFloat(OpacityPropertyID, _health, OpacityTime)
            .OnComplete(() =>
            {
                if (!CanClean())
                    _material.TweenFloat(OpacityPropertyID, 0, FadeOutTime).OnComplete(ReportCleaned);
            });

    private void ReportCleaned()
    {
        Action<Blot>? callback = _cleanedCallback;
        _cleanedCallback = null;
        callback?.Invoke(this);
    }

    private void StopMaterialTweens() => World.Tweens.Stop(_material);
}
