/*
 * Declares a single empty public class with no members or behaviour.
 */
namespace Zentoro.Content;

public class _E;
