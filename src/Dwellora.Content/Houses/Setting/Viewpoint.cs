namespace Dwellora.Content.Houses.Setting;

/// <summary>A pose of the camera rig in the house's space, and the field of view that goes with it.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView);
