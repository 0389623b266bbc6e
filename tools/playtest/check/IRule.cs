namespace Zentoro.Playtest;

/// <summary>One thing that must be true of the content. Each rule is given a fresh world.</summary>
public interface IRule
{
    /// <summary>One line for each breach, which says where it is and what is wrong.</summary>
    IEnumerable<string> Faults();
}
