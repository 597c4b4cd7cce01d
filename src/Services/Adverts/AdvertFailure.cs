/*
 * Describes why a request, show or initialisation came to nothing, in the form that Failed
 * handlers receive.
 */
namespace Quennoby.Services;

public enum AdvertProblem { NoAdvert, Error, NoNetwork }

public sealed record AdvertFailure(string Zone, AdvertProblem Problem, string Message)
{
    /// <summary>
    /// Error takes the default message; AdvertNetwork.Refuse skips this method to give its own.
    /// </summary>
    internal static AdvertFailure Of(string zone, AdvertProblem problem) => new(zone, problem, problem switch
    {
        AdvertProblem.NoAdvert => "There is no advert to show.",
        AdvertProblem.NoNetwork => "The network cannot be reached.",
        _ => "The advert service has failed.",
    });
}
