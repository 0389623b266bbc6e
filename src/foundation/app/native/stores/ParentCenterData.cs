/*
 * Reads and writes the child's details through KeyChainPrefs, keeping no copy here. Birthday
 * replaces a missing or wrongly sized text with today's date, and both IsBirthdaySet and ChildAge
 * build on that, so an unset birthday gives age 0.
 */
namespace Zentoro.Product;

/// <summary>The child's name and birthday, kept in the keychain.</summary>
public static class ParentCenterData
{
    private const string NameKey = "nickname";
    /// <summary>
    /// Read only while NameKey is empty and not written here, so clearing the name lets an older
    /// one show again.
    /// </summary>
    private const string OlderNameKey = "PCData_Name";
    private const string BirthdayKey = "PCData_Birthday";
    private const string DateFormat = "yyyyMMdd";
    private const int MonthsPerYear = 12;
    private const int OldestAge = 10;

    public static string? ChildName
    {
        get => KeyChainPrefs.GetKeyChain(NameKey) is { Length: > 0 } name
            ? name
            : KeyChainPrefs.GetKeyChain(OlderNameKey);
        set => KeyChainPrefs.SetKeyChain(NameKey, value);
    }

    /// <summary>As yyyyMMdd; today's date while none is stored.</summary>
    public static string Birthday
    {
        get
        {
            string? stored = Attempt.OrDefault(() => KeyChainPrefs.GetKeyChain(BirthdayKey));
            return stored?.Length == DateFormat.Length ? stored : Today;
        }

        set => KeyChainPrefs.SetKeyChain(BirthdayKey, value);
    }

    /// <summary>
    /// A child born today also counts as not set.
    /// </summary>
    public static bool IsBirthdaySet => Birthday != Today;

    /// <summary>Whole years, counted by months and not by days.</summary>
    public static int ChildAge
    {
        get
        {
            var (born, now) = (Birthday, Time.LocalDate);
            // Born 20180920 and now March 2024: 6 * 12 + 3 - 9 = 66 months, which is 5 whole
            // years.
            int months = (now.Year - int.Parse(born[..4])) * MonthsPerYear + now.Month - int.Parse(born[4..6]);
            // A birthday in the future gives 0, and ages above 10 stay at 10.
            return Math.Clamp(months / MonthsPerYear, 0, OldestAge);
        }
    }

    private static string Today => Time.LocalDate.ToString(DateFormat);
}
