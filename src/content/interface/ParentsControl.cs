namespace Zentoro.Content;

/// <summary>
/// Marks a control that is meant for a grown-up's finger, such as declining the privacy page, which quits the game.
/// It is kept small, quiet and apart, so that a child's random taps rarely reach it, and so it is exempt from the
/// size that every control a child presses must have.
/// </summary>
public sealed class ParentsControl : Component;
