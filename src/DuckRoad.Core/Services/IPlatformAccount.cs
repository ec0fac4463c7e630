using System.Threading.Tasks;

namespace DuckRoad.Core.Services;

public sealed record PlatformProfile(string UnionId);

/// <summary>The second platform's accounts. Its tasks may finish on any thread.</summary>
public interface IPlatformAccount
{
    void Initialise(string clientId);

    /// <summary>Fails unless a player is already signed in on this device.</summary>
    Task<string> StoredAccessToken();

    Task<PlatformProfile> StoredProfile();

    /// <summary>Asks the player, and gives an access token or fails with a <see cref="PlatformException"/>.</summary>
    Task<string> SignIn();

    Task<PlatformProfile> FetchProfile();

    void SignOut();
}

public sealed class PlatformException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code { get; } = code;
}
