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

// The view's colours are premultiplied, so what it leaves uncovered shows the sky.
vec4 over(vec4 colour, vec4 backdrop) {
    return colour + (1.0 - colour.a) * backdrop;
}

void main() {
    float up = clamp((point.y - sky.x) / (1.0 - sky.x), 0.0, 1.0);
    vec4 backdrop = mix(skyHorizon, skyTop, up);
#ifdef SMOOTHING
    // The four nearest pixels tell which way an edge runs; reading them unfiltered costs software GL far less.
    ivec2 at = ivec2(point * target.xy);
    float backdropBrightness = dot(backdrop.rgb, Brightness);
    vec4 up1 = texelFetch(picture, at + ivec2(0, 1), 0);
    vec4 down1 = texelFetch(picture, at - ivec2(0, 1), 0);
    vec4 left1 = texelFetch(picture, at - ivec2(1, 0), 0);
    vec4 right1 = texelFetch(picture, at + ivec2(1, 0), 0);
    vec4 brightness = vec4(
        dot(up1.rgb, Brightness), dot(down1.rgb, Brightness), dot(left1.rgb, Brightness), dot(right1.rgb, Brightness))
        + (1.0 - vec4(up1.a, down1.a, left1.a, right1.a)) * backdropBrightness;

    vec2 texel = 1.0 / target.xy;
    vec2 along = 2.0 * vec2(brightness.x - brightness.y, brightness.z - brightness.w);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -LongestReach, LongestReach) * texel * 0.25;
    result = over((texture(picture, point + along) + texture(picture, point - along)) * 0.5, backdrop);
#else
    result = over(texture(picture, point), backdrop);
#endif
}
