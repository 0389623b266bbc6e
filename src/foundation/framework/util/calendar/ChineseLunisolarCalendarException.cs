/*
 * Carries a message and an optional inner exception, adding nothing else.
 */
namespace Zentoro.Olvo;

public sealed class ChineseLunisolarCalendarException(string message, Exception? inner = null)
    : Exception(message, inner);
