namespace Zentoro.Tests;

/// <summary>A hosted world whose tests press things on the screen.</summary>
public abstract class PointerTest : HostTest
{
    /// <summary>Presses, moves in ten steps if it is to move at all, and releases.</summary>
    protected static void Touch(Vector2 at, Vector2 moved = default)
    {
        const int moves = 10;
        InputQueue.Press(at);
        Step();
        for (int i = 1; moved != default && i <= moves; i++)
        {
            InputQueue.Move(at + moved * i / moves);
            Step();
        }

        InputQueue.Release(at + moved);
        Step();
    }

    /// <summary>Taps an element of an overlay canvas.</summary>
    protected static void Tap(string path) => Touch(SceneObject.Find(path)!.Transform.Position);

    protected static void Press(Key key)
    {
        InputQueue.PressKey(key);
        Step();
        InputQueue.ReleaseKey(key);
    }
}
