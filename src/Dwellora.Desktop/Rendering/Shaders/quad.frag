// With TEXEL_FOR_PIXEL every pixel takes the one texel under its middle, read plainly: for a quad whose pixels lie on
// the middles of its texels, or a framed picture's edges and middle that are even along their stretch, that is what
// filtering gives, and software GL reads it far more cheaply.
in vec4 tint;
in vec2 point;

uniform sampler2D picture;

out vec4 result;

void main() {
#ifdef TEXEL_FOR_PIXEL
    result = texelFetch(picture, ivec2(point * vec2(textureSize(picture, 0))), 0) * tint;
#else
    result = texture(picture, point) * tint;
#endif
}
