using Enums;
using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Remembers the stars that the player gave in this run, and knows how this system asks for a review.</summary>
public sealed class RatingManager(params ReviewRequest[] requests) : SingletonBehaviour<RatingManager>
{
    private readonly Dictionary<OSType, ReviewRequest> _requestDict = requests.ToDictionary(request => request.type);

    public ReviewRequest SelectedRequest => _requestDict[OSType.Android];
    public bool ShouldShowRatingPopup { get; set; } = true;

    /// <summary>From 1 to 5; 0 until a star has been chosen.</summary>
    public uint CurrentUserRating { get; set; }

    /// <inheritdoc cref="ReviewRequest.Request"/>
    public bool RequestReview() => SelectedRequest.Request();
}
