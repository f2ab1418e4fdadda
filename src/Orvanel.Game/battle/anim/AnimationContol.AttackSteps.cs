using System.Collections;
using System.Globalization;
using Orvanel.Engine.Tasks;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    // Every unit swings every second or two: each swing runs this one routine again instead of a new iterator and task.
    private TaskHandle? _attackTask;
    private bool _attackStepping;

    // The chain names its state every swing; the first steps' names are made once.
    private static readonly string[] AttackStates = StateNames(ClassAttack.AttackState);
    private static readonly string[] FinishStates = StateNames(ClassAttack.FinishState);

    private void StartAttackSteps()
    {
        // A skill's cooldown lets a step run on past StopAttack, and a swing may be asked for from inside the step that
        // ends: a new step then runs beside the old one, as it always has.
        if (_attackTask is { IsRunning: false } spent && !_attackStepping)
            RestartTask(spent);
        else
            _attackTask = StartTask(new AttackSteps(this));
    }

    private static string StateName(string[] cached, string prefix, int step) =>
        (uint)step < (uint)cached.Length ? cached[step] : prefix + step.ToString(CultureInfo.InvariantCulture);

    private static string[] StateNames(string prefix) =>
        [.. Enumerable.Range(0, 8).Select(i => prefix + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>One step of the attack chain: the attack steps in order, then the finishing steps, then round again; each lasts one attack interval.</summary>
    /// <remarks>An enemy waits before its first blow in life; a stunned unit ends its step before choosing a clip.</remarks>
    private sealed class AttackSteps(AnimationContol unit) : IEnumerator<Wait>
    {
        private enum Stage { Begin, FirstDelayOver, DelayOver, ClipOver, RestOver, Done }

        private Stage _stage;
        private float _playing;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var outer = unit._attackStepping;
            unit._attackStepping = true;
            try { return Step(); }
            finally { unit._attackStepping = outer; }
        }

        public void Reset() => (_stage, _playing, Current) = (Stage.Begin, 0f, default);

        public void Dispose() { }

        private bool Step()
        {
            switch (_stage)
            {
                case Stage.Begin:
                    unit.ranAttackSpeed = unit.Interval;
                    if (!unit.isFirstAttack || unit.IsPlayer)
                        return Delay();
                    unit.Run(1f);
                    return Wait(Stage.FirstDelayOver, unit.firstAttackDelay);
                case Stage.FirstDelayOver:
                    unit.isFirstAttack = false;
                    return Delay();
                case Stage.DelayOver:
                    return Blow();
                case Stage.ClipOver:
                    var interval = unit.Interval;
                    if (interval <= _playing)
                        return End();
                    unit.Run(1f);
                    return Wait(Stage.RestOver, interval - _playing);
                case Stage.RestOver:
                    return End();
                default:
                    return false;
            }
        }

        private bool Delay()
        {
            if (unit.IsPlayer || unit.stateControl is { isBigBoss: true } || unit.attackDelay <= 0f)
                return Blow();
            unit.Run(1f);
            return Wait(Stage.DelayOver, unit.attackDelay);
        }

        private bool Blow()
        {
            if (unit.stateControl is { isStun: true })
                return End();
            var (state, record) = unit.NextStep();
            if (unit.classAttack is not null)
            {
                unit.classAttack.hitEffect = record.hitEffect;
                unit.classAttack.slashEffect = record.slashEffect;
            }
            unit.attackCount++;
            _playing = unit.HitStart(state);
            return Wait(Stage.ClipOver, _playing);
        }

        private bool Wait(Stage next, float seconds)
        {
            (_stage, Current) = (next, Engine.Tasks.Wait.Seconds(seconds));
            return true;
        }

        private bool End()
        {
            _stage = Stage.Done;
            unit.StopAttack();
            return false;
        }
    }
}
