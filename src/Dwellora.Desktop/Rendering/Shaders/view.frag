// Shows the 3D view, drawn without its sky, in front of the sky's gradient; with SMOOTHING it also blurs along each
// edge that it finds, never across it: smoothing for a renderer too slow to oversample.
in vec4 tint;
in vec2 point;

uniform sampler2D picture;
uniform vec4 target;
uniform vec4 skyTop;
uniform vec4 skyHorizon;

// x: the share of the height, from the bottom, below which the sky is all horizon.
uniform vec4 sky;

out vec4 result;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);
const float LongestReach = 4.0;

vec4 backdrop;

// The view's colours are premultiplied, so what it leaves uncovered shows the sky.
vec4 seen(vec2 at) {
    vec4 colour = texture(picture, at);
    return colour + (1.0 - colour.a) * backdrop;
}

void main() {
    float up = clamp((point.y - sky.x) / (1.0 - sky.x), 0.0, 1.0);
    backdrop = mix(skyHorizon, skyTop, up);
#ifdef SMOOTHING
    vec2 texel = 1.0 / target.xy;

    // Each of these lies between four pixels, and so reads their mean.
    float upLeft = dot(seen(point + texel * vec2(-0.5, 0.5)).rgb, Brightness);
    float upRight = dot(seen(point + texel * vec2(0.5, 0.5)).rgb, Brightness);
    float downLeft = dot(seen(point + texel * vec2(-0.5, -0.5)).rgb, Brightness);
    float downRight = dot(seen(point + texel * vec2(0.5, -0.5)).rgb, Brightness);

    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -LongestReach, LongestReach) * texel * 0.25;
    result = (seen(point + along) + seen(point - along)) * 0.5;
#else
    result = seen(point);
#endif
}
