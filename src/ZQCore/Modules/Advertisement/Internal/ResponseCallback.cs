namespace ZQCore;

/// <summary>The answer to a request that takes time.</summary>
public delegate void ResponseCallback<in T>(T response);
