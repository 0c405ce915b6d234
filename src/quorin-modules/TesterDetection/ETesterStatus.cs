namespace QuorinModules.TesterDetection;

/// <summary>Whose device this is.</summary>
public enum ETesterStatus
{
    Unknown = 0,
    Tester = 1,
    User = 2,
}
