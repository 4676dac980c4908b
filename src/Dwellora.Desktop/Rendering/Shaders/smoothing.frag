// Blurs along each edge that it finds, never across it: smoothing for a renderer too slow to oversample.
in vec4 tint;
in vec2 point;

uniform sampler2D picture;
uniform vec4 target;

out vec4 result;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);
const float LongestReach = 4.0;

void main() {
    vec2 texel = 1.0 / target.xy;

    // Each of these lies between four pixels, and so reads their mean.
    float upLeft = dot(texture(picture, point + texel * vec2(-0.5, 0.5)).rgb, Brightness);
    float upRight = dot(texture(picture, point + texel * vec2(0.5, 0.5)).rgb, Brightness);
    float downLeft = dot(texture(picture, point + texel * vec2(-0.5, -0.5)).rgb, Brightness);
    float downRight = dot(texture(picture, point + texel * vec2(0.5, -0.5)).rgb, Brightness);

    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -LongestReach, LongestReach) * texel * 0.25;
    result = (texture(picture, point + along) + texture(picture, point - along)) * 0.5;
}
