using OrvoNetwork;

namespace OrvoClient;

// Game events and their leaderboards.
public static partial class Client
{
    public static void FetchGameEventInfo(RequestSuccess<EventFeedsAPIOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<EventFeedsAPIOperation, EventQueryAPIInput, EventFeedsAPIOutput>().Request(onSuccess, onFail);

    public static void UpdateUserScoreInGameEvent(
        string eventId,
        string scoreNumberPart,
        string scoreUnitPart,
        string? subEventId,
        RequestSuccess<EventUpdateScoreAPIOutput>? onSuccess,
        RequestFail? onFail)
    {
        var request = new OrvoClientRequest<EventUpdateScoreAPIOperation, EventUpdateScoreAPIInput, EventUpdateScoreAPIOutput>();
        var input = request.API.input;
        input.event_id = eventId;
        input.score_number_part = scoreNumberPart;
        input.score_unit_part = scoreUnitPart;
        input.sub_event_id = string.IsNullOrEmpty(subEventId) ? null : subEventId;
        request.Request(onSuccess, onFail);
    }

    public static void FetchSpecificEventInfo(string eventId, RequestSuccess<EventSpecificAPIOutput>? onSuccess, RequestFail? onFail)
    {
        var request = new OrvoClientRequest<EventSpecificAPIOperation, EventQueryAPIInput, EventSpecificAPIOutput>();
        request.API.operation.AddQuery("event_id", eventId);
        request.Request(onSuccess, onFail);
    }

    public static void FetchLeaderBoardInfo(
        string eventId, string? subEventId, RequestSuccess<LeaderBoardAPIOutput>? onSuccess, RequestFail? onFail)
    {
        var request = new OrvoClientRequest<LeaderBoardAPIOperation, EventQueryAPIInput, LeaderBoardAPIOutput>();
        request.API.operation.AddQuery("event_id", eventId);
        if (!string.IsNullOrEmpty(subEventId))
        {
            request.API.operation.AddQuery("sub_event_id", subEventId);
        }

        request.Request(onSuccess, onFail);
    }
}
