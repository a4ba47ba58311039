uniform sampler2D picture;

in vec2 uv;
flat in vec4 tint;
flat in vec2 glyphEdge; // x: the distance at which a glyph ends; y: how sharply, or 0 for a picture
out vec4 pixel;

void main()
{
    // Leaning to the larger mipmap keeps small pictures crisp.
    vec4 texel = texture(picture, uv, -0.4);
    float ink = clamp((texel.a - glyphEdge.x) * glyphEdge.y + 0.5, 0.0, 1.0);
    pixel = tint * (glyphEdge.y > 0.0 ? vec4(ink) : texel);
}
