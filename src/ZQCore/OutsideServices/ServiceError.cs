namespace ZQCore;

/// <summary>Why an outside service failed.</summary>
public sealed record ServiceError(int Code, string Message);
