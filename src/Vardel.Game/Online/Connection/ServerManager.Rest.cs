using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Model.TransferModels;
using VardelFan.Model.TransferModels.Data.Request.Maintenance;
using VardelFan.Model.TransferModels.Data.Request.Survey;
using VardelFan.Model.TransferModels.Data.Request.User;
using VardelFan.Model.TransferModels.Data.Response.Maintenance;
using VardelFan.Model.TransferModels.Data.Response.Survey;
using VardelFan.Model.TransferModels.Data.Response.User;

namespace Vardel;

// The REST side. A callback runs in a later service call, and never for a request that failed on the way.
public sealed partial class ServerManager
{
    private const int SearchPageSize = 50;
    private const int SecondSurveyBoxes = 3;

    private RestClient? rest;

    public string GenerateUrl(string settingName) => ServerSettings.Address.Url + ServerSettings.Text(settingName);

    public RestRequest GenerateRequest(string urlSettingName) =>
        new(GenerateUrl(urlSettingName), HttpMethod.Get, RestRequest.BearerPrefix + token);

    public RestRequest GenerateGetRequest(string urlSettingName) => GenerateRequest(urlSettingName);

    public RestRequest GeneratePostRequest(string urlSettingName) =>
        GenerateRequest(urlSettingName) with { Method = HttpMethod.Post };

    /// <summary>
    /// Sends a request, and calls back with the answer's data, which a refusal does not have; or calls <paramref name="lost"/>
    /// when no answer came.
    /// </summary>
    public void Send<T>(RestRequest request, Action<T?> answered, Action? lost = null) where T : class =>
        rest?.Send<T>(request, envelope => answered(envelope?.Data), lost);

    /// <summary>Posts a record to one of the <see cref="EndpointKeys"/>.</summary>
    public void Post<T>(string urlSettingName, object body, Action<T?> answered, Action? lost = null) where T : class =>
        Send(GeneratePostRequest(urlSettingName) with { Body = body }, answered, lost);

    /// <summary>
    /// Calls back with the names found, or with none when the server refused; <paramref name="lost"/> hears of no answer.
    /// </summary>
    public void SearchContact(string searchNickname, Action<List<string>?>? callback, Action? lost = null) =>
        Post<TmResponseMatchSearchByNickname>(
            EndpointKeys.SearchUser,
            new TmRequestMatchSearchByNickname(searchNickname, IsIgnoreCase: true, IsSort: true, Start: 0, SearchPageSize),
            data => callback?.Invoke(data?.NicknamesFound),
            lost);

    /// <summary>Calls back true when an account with exactly this name exists to log in to.</summary>
    public void IsLoginNameAvailable(string loginName, Action<bool>? callback) => SearchContact(loginName, found =>
    {
        if (found is not null)
        {
            callback?.Invoke(found.Contains(loginName));
        }
    });

    public void GetUserData(string nickName, Action<string?>? callback) =>
        Post<TmResponseGetUserData>(
            EndpointKeys.GetUserData, new TmRequestGetUserData(nickName), data => callback?.Invoke(data?.Data));

    public void UpdateUserData(string userData, Action? successCallback, Action? failCallback) =>
        Post<TmResponseUpdateUserData>(EndpointKeys.UpdateUserData, new TmRequestUpdateUserData(userData), data =>
        {
            if (data is null)
            {
                Log.Error("UpdateUserData failed: userData = " + userData);
                failCallback?.Invoke();
                return;
            }

            Log.Info("Response update_user_data Data: " + data.Data);
            successCallback?.Invoke();
        });

    /// <summary>
    /// Calls back with the server's UTC time, or with the minimum date when its answer holds none; <paramref name="lost"/>
    /// hears of no answer.
    /// </summary>
    public void GetServerTime(Action<DateTime>? callback, Action? lost = null) =>
        Send<TmResponseGetServerTime>(
            GenerateGetRequest(EndpointKeys.ServerTime),
            data =>
            {
                if (data?.ServerDateTimeUtcLong is long ticks and >= 0 && ticks <= DateTime.MaxValue.Ticks)
                {
                    callback?.Invoke(new DateTime(ticks, DateTimeKind.Utc));
                    return;
                }

                callback?.Invoke(DateTime.MinValue);
                Log.Error("GetServerTime: responseData?.Data is null");
            },
            lost);

    /// <summary>
    /// Sends the ratings, indexed by <see cref="ESurveyTypeOne"/>; the first entry is not used. <paramref name="reached"/>
    /// hears whether the server took them, and false at once when they could not go out.
    /// </summary>
    public void SendFirstSurveyAnswers(short[] ratingAnswers, Action<bool>? reached = null)
    {
        var topics = Enum.GetValues<ESurveyTypeOne>();
        if (ratingAnswers.Length <= topics.Length)
        {
            Log.Error($"SendFirstSurveyAnswers: {topics.Length} ratings are needed");
            reached?.Invoke(false);
            return;
        }

        var nodes = topics.Select(topic => new TmRequestSurveyTypeOne.Node((short)topic, ratingAnswers[(int)topic]));
        SendSurvey<TmResponseSurveyTypeOne>(
            EndpointKeys.FirstSurvey, new TmRequestSurveyTypeOne { Nodes = [.. nodes] }, "one", reached);
    }

    /// <inheritdoc cref="SendFirstSurveyAnswers"/>
    public void SendSecondSurveyAnswers(string? otherAnswer, bool[] checkBoxValues, Action<bool>? reached = null)
    {
        if (checkBoxValues is not [var coop, var otherPlayers, var football, ..])
        {
            Log.Error($"SendSecondSurveyAnswers: {SecondSurveyBoxes} check boxes are needed");
            reached?.Invoke(false);
            return;
        }

        var wishes = new TmRequestSurveyTypeTwo(otherPlayers, coop, football, Other: false, otherAnswer);
        SendSurvey<TmResponseSurveyTypeTwo>(EndpointKeys.SecondSurvey, wishes, "two", reached);
    }

    private void SendSurvey<T>(string urlSettingName, object body, string number, Action<bool>? reached)
        where T : class
    {
        if (rest is null)
        {
            reached?.Invoke(false);
            return;
        }

        rest.Send<T>(
            GeneratePostRequest(urlSettingName) with { Body = body },
            envelope =>
            {
                if (envelope is { Data: not null, Status: TmStatus status })
                {
                    Log.Info($"Response survey_type_{number} STATUS : {status.Code} => {(EStatusCode)status.Code}");
                }

                reached?.Invoke(envelope?.Data is not null);
            },
            () => reached?.Invoke(false));
    }
}
