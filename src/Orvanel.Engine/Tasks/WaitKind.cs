/*
 * Selects how TaskRunner decides a wait is over; NextFrame must stay zero because Wait.NextFrame
 * is the default struct.
 */
namespace Orvanel.Engine.Tasks;

public enum WaitKind
{
    NextFrame,
    Seconds,
    Realtime,
    FixedStep,
    Until,
}
