using System.Threading.Tasks;
using Tasks = System.Threading.Tasks.Task;

namespace DuckRoad.Core.Services;

/// <summary>Stands in for the second platform with two demonstration accounts, which it forgets when the game ends.</summary>
public sealed class OfflinePlatform(Sheet sheet) : IPlatformAccount
{
    /// <summary>Each is both the name of its button and its union identifier.</summary>
    public const string Adult = "adult", Minor = "minor";

    private const string Token = "offline-token";
    private const int SignedOutCode = 401;

    private string? signedIn;

    public void Initialise(string clientId)
    {
        // There is no platform to sign up with.
    }

    public Task<string> StoredAccessToken() => OfAccount(_ => Token);

    public Task<PlatformProfile> StoredProfile() => OfAccount(account => new PlatformProfile(account));

    public Task<PlatformProfile> FetchProfile() => StoredProfile();

    public Task<string> SignIn()
    {
        var outcome = new TaskCompletionSource<string>();
        sheet.Ask(answer =>
        {
            if (answer == Sheet.Cancel)
            {
                outcome.SetException(new PlatformException(PlatformException.Cancelled, "cancelled"));
            }
            else
            {
                signedIn = answer;
                outcome.SetResult(Token);
            }
        });
        return outcome.Task;
    }

    public void SignOut() => signedIn = null;

    private Task<T> OfAccount<T>(Func<string, T> read) =>
        signedIn is { } account
            ? Tasks.FromResult(read(account))
            : Tasks.FromException<T>(new PlatformException(SignedOutCode, "nobody is signed in"));
}
