namespace Morvale.Engine;

public static class DataFolder
{
    /// <summary>An application's folder under the user's local application data. It may not exist yet.</summary>
    public static string Of(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);
}
