/*
 * Runs a repeating cycle of rain, drought and snow, 30 seconds each, from two timers that Advance
 * counts down. Init hooks Advance to UpdateActionManager. When the wait runs out, Advance calls
 * Playing, which steps to the next kind, signals it and loops its sound; when the spell runs out,
 * it calls End, which signals the stop and sets the next wait. _type keeps the last kind through
 * the fair weather, so that the order carries on from there.
 */
namespace Zentoro.Farmobile;

public interface IWeatherController
{
    /// <summary>Holds the wait for the next spell. One that has begun runs on.</summary>
    void StopTime(bool state);
}

/// <summary>Brings rain, drought and snow in turn, with fair weather between them.</summary>
[Singleton<IWeatherController>]
public sealed class WeatherController : IWeatherController
{
    private const float SpellSeconds = 30;
    private const float ShortWait = 120;
    private const float LongWait = 180;

    [Inject] private readonly DrySignal _dry = null!;
    [Inject] private readonly RainSignal _rain = null!;
    [Inject] private readonly SnowSignal _snow = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly ThiefModel _thief = null!;

    private WeatherType _type;
    private float _waitLeft = ShortWait;
    private float _spellLeft;
    private bool _isStopped;
    private bool _isPlaying;

    public enum WeatherType
    {
        Null,
        下雨,
        干旱,
        下雪,
    }

    /// <summary>
    /// Null would land in the snow arm, which is why End returns before it reads this if no spell
    /// has come yet.
    /// </summary>
    private (Signal<bool> Signal, string Sound, float WaitAfter) Spell => _type switch
    {
        WeatherType.下雨 => (_rain, AudioKeys.Sound.h03fmb01001, LongWait),
        WeatherType.干旱 => (_dry, AudioKeys.Sound.h03fmb01002, LongWait),
        _ => (_snow, AudioKeys.Sound.h03fmb01004, ShortWait),
    };

    [AfterInject]
    public void Init() => UpdateActionManager.Instance.AddAction(Advance);

    public void StopTime(bool state) => _isStopped = state;

    public void Playing()
    {
        _isPlaying = true;
        // Relies on the order of the enum's members: Null steps to 下雨, and 下雪 wraps to 下雨 so that
        // Null does not come round again.
        _type = _type == WeatherType.下雪 ? WeatherType.下雨 : _type + 1;
        _spellLeft = SpellSeconds;
        Spell.Signal.Dispatch(true);
        var sound = SoundManager.Instance.PlaySound(Spell.Sound);
        sound.IsLoop = true;
        sound.Volume = _warehouse.OpenState ? 0 : 1;
    }

    public void End()
    {
        _isPlaying = false;
        if (_type == WeatherType.Null)
            return;

        Spell.Signal.Dispatch(false);
        _waitLeft = Spell.WaitAfter;
        SoundManager.Instance.DestroySound(Spell.Sound);
    }

    private void Advance(float deltaTime)
    {
        // Freezes both timers without resetting them, so a spell or a wait goes on from where it
        // stood.
        if (_guide.IsGuiding || _thief.HasThief)
            return;

        if (_isPlaying && (_spellLeft -= deltaTime) <= 0)
            End();

        if (!_isStopped && !_isPlaying && !_role.IsFishPond && (_waitLeft -= deltaTime) <= 0)
            Playing();
    }
}
