// Everything but the shadow is worked out per vertex: the surfaces are flat, and software GL pays by the pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec4 eye;
uniform vec4 sunDirection;
uniform vec4 sunColor;
uniform vec4 skyFill;
uniform vec4 groundFill;
uniform vec4 haze;
uniform mat4 recolouring;

// x: glow; y: fill rate; z: opacity.
uniform vec4 surface;

out vec4 shaded;
out vec3 sunlit;
out vec3 shadowPoint;
#ifdef CUT_OFF
out float unfilled;
#endif

const float HazeStart = 55.0;
const float HazeEnd = 260.0;

// A surface looks for its shadow from this far above itself, clear of the texels that the filter takes in.
#ifdef SOFT_SHADOWS
const float ShadowLift = 0.075;
#else
const float ShadowLift = 0.05;
#endif

void main() {
    vec3 albedo = clamp((recolouring * vec4(color.rgb, 1.0)).rgb, 0.0, 1.0);
    float glow = surface.x;
    float clarity = 1.0 - 0.85 * clamp((distance(position, eye.xyz) - HazeStart) / (HazeEnd - HazeStart), 0.0, 1.0);
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5);
    float facing = max(dot(normal, -sunDirection.xyz), 0.0);

    shaded = vec4(mix(haze.rgb, albedo * mix(fill, vec3(1.0), glow), clarity), 1.0) * surface.z;
    sunlit = albedo * sunColor.rgb * facing * (1.0 - glow) * clarity * surface.z;
    shadowPoint = (shadowProjection * vec4(position + normal * ShadowLift, 1.0)).xyz * 0.5 + 0.5;
#ifdef CUT_OFF
    unfilled = uv.y - surface.y;
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
