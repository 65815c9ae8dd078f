namespace VeltoTools.Support.Requests;

/// <summary>The id under which the backend has stored a feedback, and when.</summary>
public sealed record SendFeedbackResponse(string? Id, int Timestamp);
