layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

// The target's size in pixels, in x and y.
uniform vec4 target;

out vec4 tint;
out vec2 point;

void main() {
    tint = vec4(color.rgb * color.a, color.a);
    point = uv;
    gl_Position = vec4(position.xy / target.xy * 2.0 - 1.0, 0.0, 1.0);
}
