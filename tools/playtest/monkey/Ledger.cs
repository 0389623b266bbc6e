using System.Text.Json;

namespace Zentoro.Playtest;

/// <summary>
/// Notes at every step what the child has earned for good, and fails the run when the game takes some of it back. The
/// note lies in the data folder, so it also holds a later run to what a killed one had reached.
/// </summary>
internal sealed class Ledger
{
    private const string FileName = "ledger.json";

    private readonly Child child;
    private readonly string path;
    private readonly List<Order> open = [];
    private Earnings earned;
    private SceneContext? scene;
    private GoldCoinModel wallet = null!;
    private OrderModel orders = null!;
    private UnlockModel unlocks = null!;
    private int balance;
    private int coinsLastStep;

    private Ledger(Child child)
    {
        (this.child, path) = (child, Path.Combine(child.DataFolder, FileName));
        earned = Read(child.DataFolder);
    }

    public static Ledger Keep(Child child)
    {
        var ledger = new Ledger(child);
        child.Playthrough.StepWorld += ledger.Audit;
        return ledger;
    }

    public static Earnings Read(string folder) => Path.Combine(folder, FileName) is var file && File.Exists(file)
        ? JsonSerializer.Deserialize<Earnings>(File.ReadAllText(file))
        : default;

    public static DateTime LastNoted(string folder) => File.GetLastWriteTimeUtc(Path.Combine(folder, FileName));

    /// <summary>For going on with another save.</summary>
    public void Forget() => earned = default;

    private void Audit()
    {
        if (SceneContext.First is not { } playing)
            return;

        if (playing != scene)
            Arrive(playing);

        var now = new Earnings(wallet.Level, unlocks.UnlockNum, orders.CompleteOrderNum, earned.Coins);
        if (now.Level < earned.Level || now.Unlocks < earned.Unlocks || now.Orders < earned.Orders)
            throw new JourneyFailure($"The child had {earned}, and is left with {now}.");

        if (now.Orders > earned.Orders && open.Count > 0)
            now = now with { Coins = coinsLastStep + open.Except(orders.Orders).Sum(order => order.Value) };
        Note(now);
        NoteSpending();
        coinsLastStep = balance;
        open.Clear();
        open.AddRange(orders.Orders);
    }

    private void Arrive(SceneContext playing)
    {
        (wallet, orders, unlocks) = (child.Model<GoldCoinModel>(), child.Model<OrderModel>(), child.Model<UnlockModel>());
        (scene, balance) = (playing, wallet.Num);
        open.Clear();
        child.Expect(balance >= earned.Coins, $"the pay to be kept: {earned}, but the wallet holds {balance}");
        Write();

        // A kill may come between a write and the end of its step, so spending is noted ahead of the write.
        DataManager.Writing -= NoteSpending;
        DataManager.Writing += NoteSpending;
    }

    private void NoteSpending()
    {
        Note(earned with { Coins = earned.Coins - Math.Max(0, balance - wallet.Num) });
        balance = wallet.Num;
    }

    private void Note(Earnings now)
    {
        if (now == earned)
            return;

        earned = now;
        Write();
    }

    /// <summary>
    /// The host takes each save to the disk a moment after the game hands it over, and a kill in that moment loses what
    /// was just saved. So the ledger holds a run only to what is on the disk.
    /// </summary>
    private void Write()
    {
        PhoneHost.Current?.Files.Flush();
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(earned));
    }

    /// <param name="Coins">The wallet with the last order's pay in it, less all that has been spent since.</param>
    public readonly record struct Earnings(int Level, int Unlocks, int Orders, int Coins);
}
