in vec4 shaded;
in vec3 sunlit;
in vec3 shadowPoint;
#ifdef CUT_OFF
in float unfilled;
#endif

#ifdef COMPARED_SHADOWS
uniform sampler2DShadow shadowMap;
#else
uniform sampler2D shadowMap;
#endif

// x: texels along the map's side; y: 1 with shadows, 0 without.
uniform vec4 shadow;

out vec4 result;

const float DepthBias = 0.0003;

#ifdef SOFT_SHADOWS
// The nine nearest texels are compared and then blended along a bell curve, which leaves no trace of their grid.
float sunlight() {
    vec2 texel = clamp(shadowPoint.xy * shadow.x, 1.0, shadow.x - 2.0);
    vec2 within = fract(texel);
    vec2 before = 0.5 * (1.0 - within) * (1.0 - within);
    vec2 after = 0.5 * within * within;
    vec3 across = vec3(before.x, 1.0 - before.x - after.x, after.x);
    vec3 depth = vec3(min(shadowPoint.z - DepthBias, 1.0));
    vec3 rows;
    for (int row = 0; row < 3; row++) {
        ivec2 middle = ivec2(texel) + ivec2(0, row - 1);
        rows[row] = dot(across, step(depth, vec3(
            texelFetch(shadowMap, middle - ivec2(1, 0), 0).r,
            texelFetch(shadowMap, middle, 0).r,
            texelFetch(shadowMap, middle + ivec2(1, 0), 0).r)));
    }
    return dot(rows, vec3(before.y, 1.0 - before.y - after.y, after.y));
}
#elif defined(COMPARED_SHADOWS)
// The sampler compares the four nearest texels and blends them, which softens the shadow's edge.
float sunlight() {
    return texture(shadowMap, vec3(shadowPoint.xy, min(shadowPoint.z - DepthBias, 1.0)));
}
#else
// The four nearest texels are compared and then blended, which softens the shadow's edge.
float sunlight() {
    vec2 texel = clamp(shadowPoint.xy * shadow.x - 0.5, 0.0, shadow.x - 2.0);
    ivec2 corner = ivec2(texel);
    vec2 blend = fract(texel);
    vec4 lit = step(vec4(min(shadowPoint.z - DepthBias, 1.0)), vec4(
        texelFetch(shadowMap, corner, 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, corner + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 1), 0).r));
    return mix(mix(lit.x, lit.y, blend.x), mix(lit.z, lit.w, blend.x), blend.y);
}
#endif

void main() {
#ifdef CUT_OFF
    if (unfilled > 0.0) {
        discard;
    }
#endif
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    bool isMapped = shadow.y > 0.0 && max(fromCentre.x, fromCentre.y) < 0.5;
    result = vec4(shaded.rgb + sunlit * (isMapped ? sunlight() : 1.0), shaded.a);
}
